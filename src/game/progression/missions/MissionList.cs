/*
 * Turns the terms of the localization into missions and checks them against the vehicle catalogue.
 * Import keeps just the terms that Parse accepts, in their order; Check parses them again to prove
 * that each mission can be named, reached and displayed.
 */
using System.Globalization;
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Reads the missions out of the texts: each is a term described as "KEY,amount", such as "RAMP,5".</summary>
public static class MissionList
{
    public static List<Missions.MissionData> Import(Localization source) =>
        [.. source.Terms.Select(Parse).OfType<Missions.MissionData>()];

    /// <exception cref="DataException">A mission is out of place, or could never be done or shown whole.</exception>
    public static void Check(Localization source, PurchasesManager catalogue)
    {
        // Import drops other terms, so mission and term indexes agree only while the missions come
        // first, and Missions.GetKey relies on that. If term 0 were plain text and term 1
        // "RAMP,5", mission 0 would meet term 0 and fail.
        foreach (var (index, mission) in Import(source).Index())
        {
            var term = source.Terms[index];
            var check = new TableCheck(term.File);
            // Records compare by value, so a second parse of the same term is equal.
            check.That(Parse(term) == mission, term.Key,
                "this is no mission, and the missions must be the first terms");
            check.That(Missions.IsKnownKey(mission.key), term.Key, $"there is no mission key {mission.key}");
            check.That(IsWithinReach(mission, catalogue), term.Key, "no vehicle of the catalogue can do this");
            check.That(!term.TextByLanguage.Values.Any(text => text.Contains(':')), term.Key,
                "a mission's text cannot hold a colon, which is where its progress is added");
        }
    }

    private static bool IsWithinReach(Missions.MissionData mission, PurchasesManager catalogue)
    {
        // Here the amount is a vehicle index: with 10 vehicles, 0 to 9 pass.
        if (mission.key == Missions.useCarKey) return mission.amount >= 0 && mission.amount < catalogue.vehicles.Length;
        return Missions.TrackOf(mission.key) is not { } track
            || catalogue.vehicles.Any(vehicle => track.Limits(vehicle).Max >= mission.amount);
    }

    private static Missions.MissionData? Parse(Term term)
    {
        // "RAMP" or "RAMP,5,1" is skipped silently, while "RAMP,x" also logs a warning.
        if (term.Description.Split(',') is not [var key, var amountText]) return null;
        if (int.TryParse(amountText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            return new Missions.MissionData(key, amount);
        }

        Log.Warning($"{term.File}: {term.Key}: the mission's amount \"{amountText}\" is not a whole number");
        return null;
    }
}
