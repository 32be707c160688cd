/*
 * Gives the studio two sheets, each fed by a callback that loads the shop template of every entry
 * in a catalogue list and builds it when the sequence is enumerated.
 */
using LootLane.Game.Purchases;

namespace LootLane.Playtest;

/// <summary>Every vehicle and character of the catalogue, on sheets.</summary>
public sealed class GetawayShots : IShotSet
{
    public string Name => "getaway";

    public void Take(Studio studio)
    {
        studio.Sheet("vehicles", () => PurchasesManager.Instance.vehicles.Select(ShopModel), 20, 90, 145);
        studio.Sheet("characters", () => PurchasesManager.Instance.characters.Select(ShopModel), 20, 135, 185);
    }

    private static SceneObject ShopModel(PurchaseInfo entry) => Resources.Require<Template>(entry.shopInfo.modelResourcesPath).Build();
}
