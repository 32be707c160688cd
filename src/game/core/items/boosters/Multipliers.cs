/*
 * Three pick-ups that raise what the player earns for a limited time. CollectableType.ItemGet does
 * the common reaction and then calls StartPowerUp, which writes the factor into the shared state
 * of the run and hands the duration to the player's Controller. The score and coin kinds derive
 * itemType from itemEffectValue, so each known factor has a booster cooldown of its own.
 */
namespace LootLane.Game;

/// <summary>Multiplies the score for a while.</summary>
public sealed class ScoreMultiplier : CollectableType
{
    public override void SetItemType() =>
        SetTypeByFactor(TypeItem.ItemMultiplyX2, TypeItem.ItemMultiplyX5, TypeItem.ItemMultiplyX10);

    protected override void StartPowerUp(Controller player)
    {
        GameAttribute.Instance.multiplyValue = itemEffectValue;
        player.Multiply(duration);
    }
}

/// <summary>Multiplies the worth of coins for a while, and gives them its colour.</summary>
public sealed class CoinMultiplier : CollectableType
{
    public required Material coinMaterial;
    public Color multiplierColor;

    public delegate void PlayerPicksCoinBooster();

    public static event PlayerPicksCoinBooster? OnCoinMultiplierActive
    {
        add => App.Shared<Listeners>().Active += value;
        remove => App.Shared<Listeners>().Active -= value;
    }

    /// <summary>
    /// A factor of 5 gives ItemCoinMultiplyX5, while a factor of 3 would keep the type already set.
    /// </summary>
    public override void SetItemType() =>
        SetTypeByFactor(TypeItem.ItemCoinMultiplyX2, TypeItem.ItemCoinMultiplyX5, TypeItem.ItemCoinMultiplyX10);

    protected override void StartPowerUp(Controller player)
    {
        GameController.Instance.coinMultiplyValue = itemEffectValue;
        player.CoinMultiply(duration);
        coinMaterial.Color = multiplierColor;
        // Coins already following switch their models now; one that starts later reads
        // coinMultiplyValue instead.
        App.Shared<Listeners>().Active?.Invoke();
    }

    private sealed class Listeners
    {
        public PlayerPicksCoinBooster? Active;
    }
}

/// <summary>Multiplies the worth of bills for a while, and makes their odds a certainty.</summary>
public sealed class BillMultiply : CollectableType
{
    private const int CertainOdds = 100;

    public override void SetItemType() => itemType = TypeItem.ItemBillMultiply;

    protected override void StartPowerUp(Controller player)
    {
        var run = GameController.Instance;
        run.billMultiplyValue = itemEffectValue;
        player.BillMultiply(duration);
        // Bill.Enable tests these odds against its draw but still demands billMinTime between
        // bills, so not every slot gets one.
        run.billOdds = CertainOdds;
    }
}
