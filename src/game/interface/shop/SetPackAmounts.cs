/*
 * Looks up packId in PurchasesManager each time the component is enabled and copies the pack's
 * amounts into the labels.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Writes what a pack holds into whichever labels are set.</summary>
public sealed class SetPackAmounts : Component
{
    public required string packId;
    public Label? impulses, multipliers, shields, bucks, coins;

    protected override void OnEnable()
    {
        // Without a ShopCharacter or a matching pack, the labels keep the text they had.
        if (ShopCharacter.instance is null || PurchasesManager.Instance.GetPackWithId(packId) is not { } pack) return;
        impulses?.Text = $"x{pack.impulsesAmount}";
        multipliers?.Text = $"x{pack.multipliersAmount}";
        shields?.Text = $"x{pack.shieldsAmount}";
        bucks?.Text = $"x{pack.bucksAmount}";
        coins?.Text = $"x{pack.coinsAmount}";
    }
}
