using LootLane.Game.Purchases;

namespace LootLane.Playtest;

/// <summary>Every vehicle and character of the catalogue.</summary>
public sealed class GetawayShots : IShotSet
{
    public string Name => "getaway";

    public void Take(Studio studio)
    {
        studio.Sheet("vehicles", () => PurchasesManager.Instance.vehicles.Select(ShopModel), 15, 90, 145);
        studio.Sheet("characters", () => PurchasesManager.Instance.characters.Select(ShopModel), 20, 140, 190);
    }

    private static SceneObject ShopModel(PurchaseInfo entry) => Resources.Require<Template>(entry.shopInfo.modelResourcesPath).Build();
}
