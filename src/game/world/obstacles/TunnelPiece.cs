namespace LootLane.Game;

/// <summary>One floor's length of tunnel. It puts its wall on the road, and takes it off, along with itself.</summary>
public sealed class TunnelPiece : Item
{
    public TunnelWall? wall;

    public override void Enable()
    {
        base.Enable();
        wall?.Enable();
    }

    public override void Disable()
    {
        wall?.Disable();
        base.Disable();
    }
}
