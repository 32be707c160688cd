/*
 * Lays out built models on eight contact sheets, with no run being staged. Each sheet gets a
 * callback that yields scene objects: catalogue entries through their shop template, road items
 * through a filter, and police, bosses and falling things from fixed lists.
 */
using LootLane.Game.Purchases;

namespace LootLane.Playtest;

/// <summary>Contact sheets of the catalogue's models, of what the road's patterns place, and of the police.</summary>
public sealed class ModelShots : IShotSet
{
    public string Name => "models";

    public void Take(Studio studio)
    {
        studio.Sheet("vehicles", () => PurchasesManager.Instance.vehicles.Select(ShopModel), 20, 90, 145);
        studio.Sheet("characters", () => PurchasesManager.Instance.characters.Select(ShopModel), 20, 135, 185);
        studio.Sheet("pickups", () => Items(item => item is CollectableType and not Booster), 15);
        studio.Sheet("traffic", () => Items(item => item is Obstacle { Owner.Layer: Layers.Player }), 10, 60, 155);
        studio.Sheet("obstacles", () => Items(item => item is ObstacleType { Owner.Layer: not Layers.Player }), 25);
        studio.Sheet("police", Police, 12, 60, 150);
        studio.Sheet("bosses", BossesAndCrew, 0, 45, 165);
        studio.Sheet("falling", Falling, 0, 35, 150);
    }

    private static SceneObject ShopModel(PurchaseInfo entry) =>
        Resources.Require<Template>(entry.shopInfo.modelResourcesPath).Build();

    /// <summary>
    /// Builds a template before testing it, because the filter looks at the Item and at the layer
    /// of its owner. Traffic and obstacles are told apart by that layer.
    /// </summary>
    private static IEnumerable<SceneObject> Items(Func<Item, bool> which) =>
        RoadItems.All.Select(template => template.Build()).Where(root => which(root.Require<Item>()));

    /// <summary>
    /// The sheet's order is the chaser, then the traffic cars, then the XL car.
    /// </summary>
    private static IEnumerable<SceneObject> Police() =>
        [Parked(PoliceCars.Chaser), .. PoliceCars.Traffic.Select(Parked), Parked(PoliceCars.XL)];

    private static IEnumerable<SceneObject> BossesAndCrew() =>
    [
        Bosses.RiotTruck.Build(), Bosses.Hoverhawk.Build(), Officer.Guard.Build("Guard"), Officer.Pilot.Build("Pilot"),
    ];

    private static IEnumerable<SceneObject> Falling() =>
    [
        FallingThings.Safe.Build(), FallingThings.Piano.Build(), FallingThings.CoinBag.Build(),
        Barrels.ThrownFrom(0).Build(),
    ];

    /// <summary>
    /// Clears the template's own offset and switches the headlights off. Each police template must
    /// have a Model/HeadLights node, or the lookup yields null and the sheet fails.
    /// </summary>
    private static SceneObject Parked(Template template)
    {
        var car = template.Build();
        car.LocalPosition = Vector3.Zero;
        car.Find("Model/HeadLights")!.SetActive(false);
        return car;
    }
}
