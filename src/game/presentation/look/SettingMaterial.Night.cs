namespace LootLane.Game;

// Day, dusk, night and dawn, for ever, across menus and runs.
public sealed partial class SettingMaterial
{
    private const float NotWaiting = -1;

    public bool dayNight = true;
    public float dayDuration = 60;
    public float nightDuration = 30;

    public float brightness = 2.78f;
    public float brightnessMin = 1.5f;
    public float brightnessIni;

    /// <summary>When the next dusk starts; -1 while it is dawn that is awaited.</summary>
    public float nightTime;

    /// <summary>When the next dawn starts; -1 while it is dusk that is awaited.</summary>
    public float dayTime;

    public float skyboxBlend;

    /// <summary>What one step of dusk or dawn changes.</summary>
    public float skyboxBlendInc = 0.004f, brightnessInc = 0.01f, fogInc = 0.004f, cloudInc = 0.007f;

    /// <summary>The storm ends once dawn has brought the brightness this close to the day's.</summary>
    public float partFactor = 0.5f;

    public ParticleEmitter? clouds;
    public float cloudsAlpha;

    private int _duskSteps;

    /// <summary>The theme's fog. What is seen is always this, less the present darkening.</summary>
    public Color DayFogColor
    {
        get;
        set
        {
            field = value;
            WriteFog();
        }
    }

    /// <summary>The red of the fog by day.</summary>
    public float fogIniR => DayFogColor.R;

    private static bool ShowsMenu => GUIController.instance?.IsPanelIni() == true;

    private static bool ShowsRun => GUIController.instance?.IsPanelPlay() == true;

    public bool IsNight() => brightness <= brightnessMin;

    private void InitNight()
    {
        (skyboxBlend, brightness, _duskSteps) = (0, brightnessIni, 0);
        WriteFog();
        TintClouds();
        (dayTime, nightTime) = (NotWaiting, Clock.Time + dayDuration);
        Lightning?.SetActive(false);
    }

    private void UpdateNight()
    {
        ThunderSound();
        if (GameAttribute.instance is { pause: true }) return;

        if (nightTime > 0 && Clock.Time > nightTime) StepDusk();
        else if (dayTime > 0 && Clock.Time > dayTime) StepDawn();

        ShelterInTunnels();
        if (ShowsRun)
        {
            // The results and the offer to continue leave the world in daylight.
            WriteBrightness(brightness);
            return;
        }

        if (IsNight()) SetRainSound(ShowsMenu);
        if (GUIController.instance is { } screens)
        {
            WriteBrightness(ShowsMenu && !screens.IsPanelReward() ? brightness : brightnessIni);
        }
    }

    private void StepDusk()
    {
        if (!IsNight())
        {
            Darken(steps: 1);
            return;
        }

        (dayTime, nightTime) = (Clock.Time + nightDuration, NotWaiting);
        if (Player is { isTunnel: true }) doingTunnel = true;
        else if (!doingTunnel) StartStorm();
    }

    private void StepDawn()
    {
        if (brightness >= brightnessIni)
        {
            (dayTime, nightTime) = (NotWaiting, Clock.Time + dayDuration);
            return;
        }

        Darken(steps: -1);
        if (brightness > brightnessIni - partFactor) StopStorm();
    }

    private void Darken(int steps)
    {
        _duskSteps += steps;
        brightness -= brightnessInc * steps;
        skyboxBlend += skyboxBlendInc * steps;
        WriteBrightness(ShowsMenu || ShowsRun ? brightness : brightnessIni);
        WriteSkyBlend();
        WriteFog();
        TintClouds();
    }

    private void WriteSkyBlend() => Atmosphere.Current.Skybox.SetFloat(ShaderNames.SkyBlend, skyboxBlend);

    private void WriteFog() => Atmosphere.Current.FogColor = DayFogColor.Shifted(-fogInc * _duskSteps).WithAlpha(1);

    private void TintClouds() =>
        clouds?.StartColor = Color.White.Shifted(-cloudInc * _duskSteps).WithAlpha(cloudsAlpha);
}
