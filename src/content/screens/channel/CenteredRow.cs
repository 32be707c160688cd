namespace LootLane.Content;

/// <summary>Keeps the children that are switched on side by side, around their parent's centre.</summary>
internal sealed class CenteredRow : Component
{
    /// <summary>Pixels from one child to the next.</summary>
    public required float Pitch { get; init; }

    protected override void OnFrame()
    {
        var children = Owner.Children;
        var x = Pitch / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf) x -= Pitch / 2;
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            children[i].LocalPosition = new Vector3(x, 0, 0);
            x += Pitch;
        }
    }
}
