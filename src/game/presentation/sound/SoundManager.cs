namespace LootLane.Game;

/// <summary>Plays the entries of the audio library by name. A name that the library lacks is ignored.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public required Audio.AudioLibrary audioLibrary;

    /// <summary>Police cars and bosses farther from the player than this make no sound.</summary>
    public float maxAudibleEnemyDistance = 20;

    /// <summary>The gameplay sounds that a suspension paused while they played.</summary>
    private readonly List<Audio.Audio> _suspended = [];

    public float MaxAudibleEnemyDistance => maxAudibleEnemyDistance;

    public Audio.Audio? GetAudioWithName(string name) => audioLibrary[name];

    /// <summary>
    /// Music starts again from its beginning; a sound effect that is already playing just carries on.
    /// </summary>
    public void Play(string audioName)
    {
        if (audioLibrary[audioName] is not { } entry) return;
        AbandonFade(entry);
        if (entry.Type == Audio.Type.Music) entry.ForcePlay();
        else entry.Play();
    }

    public void ForcePlay(string audioName)
    {
        if (audioLibrary[audioName] is not { } entry) return;
        AbandonFade(entry);
        entry.ForcePlay();
    }

    public void Pause(string audioName) => audioLibrary[audioName]?.Pause();

    public void Stop(string audioName)
    {
        if (audioLibrary[audioName] is not { } entry) return;
        CancelFade(entry);
        entry.Stop();
    }

    public void PauseGameplaySounds()
    {
        var playing = audioLibrary.AllOf(Audio.Type.Gameplay).Where(entry => entry.IsPlaying);
        _suspended.AddRange(playing.Except(_suspended));
        audioLibrary.PauseAllOfType(Audio.Type.Gameplay);
    }

    /// <summary>
    /// Lets the sounds that <see cref="PauseGameplaySounds"/> caught go on, unless they were stopped or started
    /// again meanwhile; a sound that something else paused stays paused.
    /// </summary>
    public void ResumeGameplaySounds()
    {
        foreach (var entry in _suspended) entry.Resume();
        _suspended.Clear();
    }

    public void Mute() => (AudioListener.Volume, AudioListener.Paused) = (0, true);

    public void UnMute() => (AudioListener.Volume, AudioListener.Paused) = (1, false);

    public void PauseAllSounds() => Mute();

    public void ResumeAllSounds()
    {
        if (GameData.LoadSound()) UnMute();
    }

    protected override void OnFirstFrame()
    {
        audioLibrary.Init();
        if (!GameData.LoadSound()) Mute();
        Play(MainMusic);
        currentMusicName = MainMusic;
    }
}
