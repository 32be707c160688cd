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

    // A tunnel may begin on a floor that already has its buildings, whose awnings and trees would come through the
    // walls. They stay on the floor, unseen, until it is cleared.
    private void CoverBuildings()
    {
        if (Owner.Parent is not { } floor) return;
        for (var i = 0; i < floor.Children.Count; i++) floor.Children[i].Get<Building>()?.Owner.SetActive(false);
    }
}
