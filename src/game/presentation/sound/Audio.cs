namespace LootLane.Game.Audio;

public enum Type { Gameplay, Menu, Music }

/// <summary>One entry of the audio library: a source, and the name by which it is played.</summary>
public sealed class Audio(Type type, AudioSource source)
{
    public string name = "";
    public Type type = type;
    public AudioSource source = source;

    /// <summary>The entry's full volume, to which it returns when stopped.</summary>
    public float maxVolume = source.Volume;

    public string Name => name;

    public Type Type => type;

    public float MaxVolume => maxVolume;

    public float Pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public bool IsPlaying => source.IsPlaying;

    public void Init() => maxVolume = source.Volume;

    public void Play()
    {
        if (!IsPlaying) source.Play();
    }

    public void ForcePlay() => source.Play();

    public void Pause() => source.Pause();

    public void Resume() => source.Resume();

    public void Stop()
    {
        source.Stop();
        Volume = maxVolume;
    }
}
