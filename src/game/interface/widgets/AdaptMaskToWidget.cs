namespace LootLane.Game;

/// <summary>Keeps a mask at a share of some widget's size.</summary>
public sealed class AdaptMaskToWidget : Component
{
    public required Widget widget;
    public SpriteMask mask = null!;
    public Vector2 sizePercentage = new(100);

    protected override void OnCreate() => mask = Require<SpriteMask>();

    protected override void OnFrame() => mask.Size = widget.Size * sizePercentage / 100;
}
