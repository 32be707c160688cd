/*
 * Sorts the road's item templates into three sheets by the type of their Item and the layer of its
 * owner.
 */
namespace LootLane.Playtest;

/// <summary>Contact sheets of everything that the road's patterns place.</summary>
internal sealed class ItemSheets : IShotSet
{
    public string Name => "items";

    public void Take(Studio studio)
    {
        studio.Sheet("pickups", () => Built(item => item is CollectableType and not Booster), 15);
        studio.Sheet("traffic", () => Built(item => item is Obstacle && item.Owner.Layer == Layers.Player), 10, 60, 155);
        studio.Sheet("obstacles", () => Built(item => item is ObstacleType && item.Owner.Layer != Layers.Player), 25);
    }

    /// <summary>
    /// The tests read the Item and its owner, so a template has to be built before it can be
    /// judged.
    /// </summary>
    private static IEnumerable<SceneObject> Built(Func<Item, bool> which) =>
        RoadItems.All.Select(template => template.Build()).Where(root => which(root.Require<Item>()));
}
