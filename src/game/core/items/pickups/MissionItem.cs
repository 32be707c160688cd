/*
 * Shows a daily symbol while the mission is in time, includes it and lacks it, and reports it to
 * DailyMission when the player takes it. There is no draw of odds here, only a minimum wait since
 * the last symbol shown, which all symbols share through missionSymbolTime.
 */
namespace LootLane.Game;

/// <summary>A symbol of the daily mission; it shows only while today's mission still needs it.</summary>
public sealed class MissionItem : CollectableType
{
    /// <summary>
    /// DailyMission looks symbols up as text, so a number of 7 becomes "7".
    /// </summary>
    private string Symbol => itemEffectValue.ToString();

    public override void SetItemType() => itemType = TypeItem.Mission;

    public override void Enable()
    {
        var run = GameController.Instance;
        var isDue = CanSpawnMissionItem() && run.raceTime - run.missionSymbolTime > run.missionSymbolMinTime;
        ShowIf(isDue, ref run.missionSymbolTime);
    }

    public bool CanSpawnMissionItem()
    {
        var mission = DailyMission.Instance;
        return !mission.ExeededTimeDailyMission() && mission.IsSymbolInMission(Symbol) &&
            !mission.IsSymbolCompleted(Symbol);
    }

    public override void ItemGet(Controller controller)
    {
        if (!CanBeTakenBy(controller)) return;
        controller.particles?.EnableItem(Position);
        DailyMission.Instance.CompleteSymbol(Symbol);
        HideObj();
        SoundManager.Instance.Play("GetItem");
    }
}
