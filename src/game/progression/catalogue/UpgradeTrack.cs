/*
 * Describes each upgrade track as a set of delegates, so that shared code can loop over All
 * instead of repeating itself for nitro, shield and multiplier. A track holds no level itself: the
 * level stays in the vehicle, and Load and Save reach the stored copy by the vehicle's index.
 */
namespace LootLane.Game.Purchases;

/// <summary>One of a vehicle's three upgrade tracks: where its level lives and how it is saved.</summary>
public sealed class UpgradeTrack
{
    public static readonly UpgradeTrack Nitro = new()
    {
        Name = "nitro",
        Level = vehicle => ref vehicle.nitroLevel,
        Limits = vehicle => (vehicle.nitroMinLevel, vehicle.nitroMaxLevel),
        Load = GameData.LoadNitroLevel,
        Save = GameData.SaveNitroLevel,
    };

    public static readonly UpgradeTrack Shield = new()
    {
        Name = "shield",
        Level = vehicle => ref vehicle.shieldLevel,
        Limits = vehicle => (vehicle.shieldMinLevel, vehicle.shieldMaxLevel),
        Load = GameData.LoadShieldLevel,
        Save = GameData.SaveShieldLevel,
    };

    public static readonly UpgradeTrack Multiplier = new()
    {
        Name = "multiplier",
        Level = vehicle => ref vehicle.scoreMultiplierLevel,
        Limits = vehicle => (vehicle.scoreMultiplierMinLevel, vehicle.scoreMultiplierMaxLevel),
        Load = GameData.LoadMultScoreLevel,
        Save = GameData.SaveMultScoreLevel,
    };

    /// <summary>
    /// Returns a reference to the vehicle's field, so one delegate serves both reading and
    /// assignment. Func cannot return by reference, hence the custom type.
    /// </summary>
    public delegate ref int LevelOf(VehicleData vehicle);

    /// <summary>
    /// Must stay below the three tracks: static initialisers run in textual order, and placed above
    /// them this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<UpgradeTrack> All { get; } = [Nitro, Shield, Multiplier];

    public required string Name { get; init; }

    public required LevelOf Level { get; init; }

    public required Func<VehicleData, (int Min, int Max)> Limits { get; init; }

    /// <summary>The saved level of the vehicle at an index.</summary>
    public required Func<int, int> Load { get; init; }

    /// <summary>Takes the level, then the vehicle's index.</summary>
    public required Action<int, int> Save { get; init; }

    /// <summary>
    /// Changes only the level in memory. The caller compares it with Limits and calls Save.
    /// </summary>
    public void Raise(VehicleData vehicle) => Level(vehicle) = Maths.SaturatingAdd(Level(vehicle), 1);
}
