namespace LootLane.Game;

/// <summary>A pooled piece of the roadside: houses with their props and night lights, or a crossroad.</summary>
public sealed partial class Building : Component
{
    private const float LightCheckSeconds = 1;

    public TypeBuilding typeBuilding;

    /// <summary>The piece stands on a floor.</summary>
    public bool buildingActive;

    /// <summary>Its template's place in the generator's list.</summary>
    public int buildIndex;

    /// <summary>Shown at night only.</summary>
    public SceneObject[] lights = [];

    /// <summary>Holds all that the piece shows.</summary>
    public SceneObject? model;

    public float updateLightT;

    private ClipPlayer[] _clipPlayers = [];
    private GameAttribute? _pauseSource;

    public enum TypeBuilding { Standard, Cross }

    private static bool IsPaused => GameAttribute.instance is { pause: true };

    private static bool IsNight => SettingMaterial.instance?.IsNight() == true;

    public void Enable()
    {
        FollowPausesOf(GameAttribute.instance);
        Owner.SetActive(true);
        model?.SetActive(true);
        buildingActive = true;
        if (IsCross) StartTraffic();
        foreach (var player in _clipPlayers) player.Play();
        SetUpProps();
        SetLights(false);
    }

    public void Disable()
    {
        FollowPausesOf(null);
        Owner.SetActive(false);
        buildingActive = false;
        if (IsCross) ParkTraffic();
        StopProps();
        SetLights(false);
    }

    /// <summary>Hides the piece until it is placed again. It stays on its floor, and goes on as before.</summary>
    public void Cover() => model?.SetActive(false);

    protected override void OnCreate()
    {
        _clipPlayers = Owner.GetAllInTree<ClipPlayer>();
        FindTraffic();
        randAttr = new int[atrezo.Length];
    }

    protected override void OnFrame()
    {
        if (lights.Length == 0 || Clock.Time - updateLightT <= LightCheckSeconds) return;
        updateLightT = Clock.Time;
        SetLights(IsNight);
    }

    private void SetLights(bool on)
    {
        foreach (var light in lights) light.SetActive(on);
    }

    private void FollowPausesOf(GameAttribute? source)
    {
        if (_clipPlayers.Length == 0) return;
        _pauseSource?.OnPauseStateChanged -= OnPauseStateChanged;
        _pauseSource = source;
        _pauseSource?.OnPauseStateChanged += OnPauseStateChanged;
    }

    private void OnPauseStateChanged()
    {
        foreach (var player in _clipPlayers)
        {
            if (IsPaused) player.Stop();
            else player.Play();
        }
    }
}
