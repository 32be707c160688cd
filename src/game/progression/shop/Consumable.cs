namespace LootLane.Game;

/// <summary>One of the three things kept in stock for a run: where its count lives, is saved and is shown.</summary>
internal sealed class Consumable
{
    public static readonly Consumable Impulse = new()
    {
        Owned = shop => ref shop.impulsesOwned,
        Save = GameData.SaveImpulses,
        Show = (screens, owned) => screens.SetImpulseAmount(owned),
        MissionKey = Missions.totalImpulsesKey,
        CountUse = missions => missions.OnPlayerUsesImpulse(),
    };

    public static readonly Consumable Shield = new()
    {
        Owned = shop => ref shop.shieldsOwned,
        Save = GameData.SaveShields,
        Show = (screens, owned) => screens.SetShieldAmount(owned),
        MissionKey = Missions.totalShieldsKey,
        CountUse = missions => missions.OnPlayerUsesShield(),
    };

    public static readonly Consumable FullMultiply = new()
    {
        Owned = shop => ref shop.fullMultiplysOwned,
        Save = GameData.SaveFullMultiplys,
        Show = (screens, owned) => screens.SetFullMultiplyAmount(owned),
        MissionKey = Missions.totalFullMultiplysKey,
        CountUse = missions => missions.OnPlayerUsesFullMultiply(),
    };

    public delegate ref int CountIn(ShopCharacter shop);

    public required CountIn Owned { get; init; }

    public required Action<int> Save { get; init; }

    public required Action<GUIController, int> Show { get; init; }

    /// <summary>Uses are only counted while a mission on this key is open.</summary>
    public required string MissionKey { get; init; }

    public required Action<Missions> CountUse { get; init; }
}
