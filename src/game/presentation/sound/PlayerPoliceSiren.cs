namespace LootLane.Game;

/// <summary>A vehicle's siren: the flashing lights, and the wail of the audio source on the same object.</summary>
public sealed class PlayerPoliceSiren : SirenLights
{
    private const float BendEverySeconds = 0.1f;

    public AudioSource? sirena;

    /// <summary>When the flares were last told of the world's bend.</summary>
    public float shaderTime;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sirena = Get<AudioSource>();
        sirena?.MaxDistance = distOn;
    }

    protected override void OnFrame()
    {
        if (SettingMaterial.instance is { } look && Clock.Time - shaderTime > BendEverySeconds)
        {
            shaderTime = Clock.Time;
            look.WriteFlareBend();
        }

        if (sirena is { IsPlaying: false })
        {
            sirena.Pitch = 1;
            sirena.Play();
        }

        Flash();
    }
}
