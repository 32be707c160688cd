namespace LootLane.Playtest;

/// <summary>Saves of a player who has been shopping.</summary>
public static class GarageStaging
{
    /// <summary>
    /// Owns that vehicle and that character, by their places in the catalogue, and has them selected.
    /// </summary>
    public static MemoryStorage Driving(this MemoryStorage save, int vehicle, int character) => save
        .With($"Player_{vehicle}", "True").With("SelectPlayer", vehicle)
        .With($"Skin_{character}", "True").With("SelectSkin", character);
}
