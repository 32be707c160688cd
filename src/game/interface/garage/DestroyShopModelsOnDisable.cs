using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Frees the models of the catalogue when the screen that showed them closes.</summary>
public sealed class DestroyShopModelsOnDisable : Component
{
    protected override void OnDisable()
    {
        foreach (var vehicle in PurchasesManager.Instance.vehicles) vehicle.shopInfo.DestroyModelIfInstantiated();
        foreach (var character in PurchasesManager.Instance.characters) character.shopInfo.DestroyModelIfInstantiated();
    }
}
