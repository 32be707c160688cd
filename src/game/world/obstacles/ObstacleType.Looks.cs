namespace LootLane.Game;

// The lamps, and the wheels and clip of an obstacle that drives.
public partial class ObstacleType
{
    private const float LightCheckSeconds = 1;
    private const float AnimateWithinDistance = 30;

    /// <summary>Switched on at night.</summary>
    public SceneObject[] lights = [];

    public float updateLightT;

    /// <summary>The playback speed of the move animation and the wheels.</summary>
    public float speedMoveAnim = 1;

    public WheelRotation[] wheels = [];
    public ClipPlayer? anim;

    private Playback? MoveClip =>
        ClipLike(GameController.Instance.itemBwClip) ?? ClipLike(GameController.Instance.itemFwClip);

    public void UpdateLights()
    {
        if (lights.Length == 0 || Clock.Time - updateLightT <= LightCheckSeconds) return;
        updateLightT = Clock.Time;
        SetLights(SettingMaterial.Instance.IsNight());
    }

    public void LightsOn() => SetLights(true);

    public void LightsOff() => SetLights(false);

    public void StartAnimation()
    {
        var player = GameController.Instance.player;
        if (!player.Exists() || MathF.Abs(player.Owner.Position.Z - Position.Z) >= AnimateWithinDistance) return;

        // A stopped clip keeps its speed, so that alone would not tell that it must go on after a pause.
        if (anim is not null && (GetAnimationSpeed() != speedMoveAnim || !anim.IsPlaying))
        {
            anim.Play();
            MoveClip?.Speed = speedMoveAnim;
        }

        foreach (var wheel in wheels) wheel.EnableRotation(speedMove < 0 ? -speedMoveAnim : speedMoveAnim);
    }

    public void StopAnimation()
    {
        anim?.Stop();
        foreach (var wheel in wheels) wheel.DisableRotation();
    }

    public float GetAnimationSpeed()
    {
        if (anim is not null) return MoveClip?.Speed ?? 0;
        return wheels.Length > 0 ? MathF.Abs(wheels[0].speedFactor) : 0;
    }

    private Playback? ClipLike(AnimationClip? clip) => clip is null ? null : anim?[clip.Name];

    private void SetLights(bool on)
    {
        foreach (var lamp in lights) lamp.SetActive(on);
    }
}
