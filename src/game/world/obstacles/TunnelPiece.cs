namespace LootLane.Game;

/// <summary>One floor's length of tunnel. It puts its wall on the road, and takes it off, along with itself.</summary>
public sealed class TunnelPiece : Item
{
    public TunnelWall? wall;

    public override void Enable()
    {
        base.Enable();
        wall?.Enable();
        CoverBuildings();
    }

    public override void Disable()
    {
        wall?.Disable();
        base.Disable();
    }

    // A random tunnel begins on a floor that keeps its buildings. Their pavements lie within its walls and the tallest
    // stand higher than its mouth, so it encloses them, as the hill above it would, until the floor is cleared.
    private void CoverBuildings()
    {
        if (Owner.Parent is not { } floor) return;
        for (var i = 0; i < floor.Children.Count; i++) floor.Children[i].Get<Building>()?.Cover();
    }
}
