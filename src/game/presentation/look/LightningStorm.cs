namespace LootLane.Game;

/// <summary>Keeps the storm's rain in front of the camera, and strikes a bolt with every clap of thunder.</summary>
public sealed class LightningStorm : Component
{
    /// <summary>The brightness of a strike, by the share of it that has passed.</summary>
    public static readonly Func<float, float> Flicker = Curve.Linear((0, 1f), (0.2f, 0.35f), (0.35f, 0.9f), (1, 0));

    /// <summary>An effect object, whose duration is that of a strike.</summary>
    public required SceneObject bolt;

    private float _lastClap;
    private float _struckAt = float.NegativeInfinity;

    protected override void OnEnable() => _lastClap = SettingMaterial.Instance.lastLightningTime;

    protected override void OnDisable()
    {
        bolt.SetActive(false);
        Atmosphere.Current.Flash = 0;
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
        {
            Position = camera.Position;
            Owner.Rotation = Rotations.Look(camera.Owner.Forward.WithY(0));
        }

        var clap = SettingMaterial.Instance.lastLightningTime;
        if (clap != _lastClap) (_lastClap, _struckAt) = (clap, Clock.Time);

        var share = (Clock.Time - _struckAt) / bolt.Require<ParticleEmitter>().Duration;
        bolt.SetActive(share < 1);
        Atmosphere.Current.Flash = Flicker(share);
    }
}
