namespace LootLane.Game;

/// <summary>A police barricade: smashing it with nitro counts as a police hit.</summary>
public sealed class Barricade : ListedObstacle
{
    public override void SetItemType() => itemType = TypeItem.Obstacle_Barricade;
}
