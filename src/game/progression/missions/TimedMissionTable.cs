/*
 * Loads the table of daily rewards and weekly missions and checks it before handing it over, so
 * that DailyMission and CollectMission can index their arrays without checking each row again.
 */
namespace LootLane.Game;

/// <summary>The daily reward ladder and the weekly missions, as they stand in their file.</summary>
public sealed class TimedMissionTable
{
    public const string File = "progression/timed-missions.yaml";

    public required DailyMission.Reward[] dailyLadder;
    public required CollectMission.Mission[] weekly;

    /// <exception cref="DataException">The table is missing or does not fit the mission screens.</exception>
    public static TimedMissionTable Load(DataFolder data)
    {
        var table = data.ReadTable<TimedMissionTable>(File);
        var check = new TableCheck(File);
        check.Rows(table.dailyLadder, nameof(dailyLadder));
        check.Rows(table.weekly, nameof(weekly));
        // The success marks are also cleared for this many missions in CollectMission.Reset, so
        // the table and that constant must change together.
        check.That(table.weekly.Length == CollectMission.ShownMissions, nameof(weekly),
            $"the screen shows exactly {CollectMission.ShownMissions} missions");

        foreach (var (i, step) in table.dailyLadder.Index())
        {
            // IsDefined rejects a number that names no member of the enum. Rows are reported from
            // 1, so index 0 appears as "dailyLadder 1".
            check.That(step.amount > 0 && Enum.IsDefined(step.item), $"dailyLadder {i + 1}", "the reward is nothing");
        }

        foreach (var (i, mission) in table.weekly.Index())
        {
            var (name, reward) = ($"weekly {i + 1}", mission.reward);
            // With an amount of 0, the mission would be done before the first token.
            check.That(mission.amount > 0, name, "it must ask for at least one token");
            check.That(reward.amount > 0 && Enum.IsDefined(reward.item), name, "the reward is nothing");
        }

        return table;
    }
}
