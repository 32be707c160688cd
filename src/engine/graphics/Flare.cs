namespace LootLane.Engine;

/// <summary>The glare around a lamp, always facing the camera.</summary>
public sealed class Flare(Texture texture) : Drawable
{
    private float _shown;

    public Color Color { get; set; } = Color.White;

    /// <summary>Width in world units at full brightness.</summary>
    public float Size { get; set; } = 1;

    public float Brightness { get; set; } = 1;

    /// <summary>How much the glare may fade in a second; it brightens at once.</summary>
    public float FadeSpeed { get; set; } = 10;

    public override void Draw(DrawList list)
    {
        var strength = Maths.Clamp01(_shown);
        if (strength == 0) return;
        var size = Size * Owner.WorldScale.Y * (0.5f + 0.5f * strength);

        // Drawn a little towards the camera, so that the lamp's own housing does not cut it.
        var center = Position - list.CameraForward * size * 0.4f;
        if (!list.CanSee(center, size)) return;
        list.Sprites.Use(texture);
        list.Sprites.AddCentered(center, list.CameraRight * size / 2, list.CameraUp * size / 2,
            Color.WithAlpha(Color.A * strength).PackPremultiplied(additive: true));
    }

    protected override void OnAnimate() => _shown = MathF.Max(Brightness, _shown - FadeSpeed * Clock.Delta);
}
