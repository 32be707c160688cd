using LootLane.Game.Purchases;

namespace LootLane.Game;

// The prize of a magic box.
public sealed partial class ShopCharacter
{
    /// <summary>A size draw below the n-th bound gives a prize's n-th amount; the rest give its last.</summary>
    private static readonly int[] TierBounds = [36, 59, 77, 92];

    /// <summary>The first row that the draw is below, and that can be given, is the prize.</summary>
    private static readonly (float Below, BoxItem Item, int[] Amounts)[] Prizes =
    [
        (24, BoxItem.Shield, [1, 2, 3, 4, 5]),
        (48, BoxItem.Impulse, [1, 2, 3, 4, 5]),
        (72, BoxItem.FullMultiply, [1, 2, 3, 4, 5]),
        (90.4f, BoxItem.Coin, [200, 500, 1000, 2500, 5000]),
        (99.4f, BoxItem.Bill, [1, 3, 5, 7, 10]),
        (99.6f, BoxItem.Car, [1]),
        (99.8f, BoxItem.Superpack_Coins, [50000]),
        (float.PositiveInfinity, BoxItem.Superpack_Bills, [100]),
    ];

    public enum BoxItem { Impulse, Shield, FullMultiply, Coin, Bill, Car, Skin, Superpack_Coins, Superpack_Bills }

    /// <summary>Draws a prize and grants it.</summary>
    public BoxItemInfo UseBox()
    {
        var missions = Missions.Instance;
        if (missions.IsMissionKeyActive(Missions.totalMagicBoxKey))
        {
            missions.OnPlayerGetsMagicBox();
            GameData.SaveTotalMagicBoxes(missions.TotalMagicBoxesObtained);
            GameData.SaveToDisk();
        }

        var prize = PrizeFor(kindDraw: Dice.Range(0f, 100f), sizeDraw: Dice.Range(0, 101));
        Grant(prize);
        return prize;
    }

    /// <summary>The prize for two draws from 0 to 100.</summary>
    public BoxItemInfo PrizeFor(float kindDraw, int sizeDraw)
    {
        var (_, item, amounts) = Prizes.First(row => kindDraw < row.Below && CanGive(row.Item));
        var tier = TierBounds.Count(bound => sizeDraw >= bound);
        return new BoxItemInfo(item, item == BoxItem.Car ? DrawVehicle() : amounts[Math.Min(tier, amounts.Length - 1)]);
    }

    private static bool CanBeWon(VehicleData vehicle) =>
        !vehicle.isUnLocked && vehicle.currency != CurrencyType.RealMoney;

    private bool CanGive(BoxItem item) => item switch
    {
        BoxItem.Shield => shieldsOwned < StockLimit,
        BoxItem.Impulse => impulsesOwned < StockLimit,
        BoxItem.FullMultiply => fullMultiplysOwned < StockLimit,
        BoxItem.Car => !AllNonRealMoneyPlayerUnlocked(),
        _ => true,
    };

    private int DrawVehicle()
    {
        var vehicles = purchasesManager.vehicles;
        while (true)
        {
            var index = Dice.Range(0, vehicles.Length);
            if (CanBeWon(vehicles[index])) return index;
        }
    }

    private void Grant(BoxItemInfo prize)
    {
        Action<int> grant = prize.item switch
        {
            BoxItem.Shield => AddShields,
            BoxItem.Impulse => AddImpulses,
            BoxItem.FullMultiply => AddFullMultiplys,
            BoxItem.Coin or BoxItem.Superpack_Coins => AddCoins,
            BoxItem.Bill or BoxItem.Superpack_Bills => AddBills,
            BoxItem.Car => purchasesManager.UnlockCarBox,
            _ => throw new ArgumentOutOfRangeException(nameof(prize), prize.item, "No box holds this."),
        };
        grant(prize.amount);
    }

    /// <summary>A prize. For a vehicle, the amount is its index.</summary>
    public sealed record BoxItemInfo(BoxItem item, int amount);
}
