/*
 * Shows a mission token when one is due and counts it towards CollectMission when the player takes
 * it.
 */
namespace LootLane.Game;

/// <summary>A token of the weekly collect mission.</summary>
public sealed class Collect : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.Collect;

    public override void Enable()
    {
        var run = GameController.Instance;
        var mission = CollectMission.Instance;
        // No token appears once the mission's amount is reached. The wait runs from the last token
        // shown, taken or not, because ShowIf stamps collectTime on showing.
        var isDue = run.collectOdds > Dice.Percent() && mission.currentAmount < mission.GetMissionAmount() &&
                    run.raceTime - run.collectTime > run.collectMinTime;
        ShowIf(isDue, ref run.collectTime);
    }

    public override void ItemGet(Controller controller)
    {
        if (!CanBeTakenBy(controller)) return;
        controller.particles?.EnableItem(Position);
        SoundManager.Instance.Play("GetItem");
        SoundManager.Instance.Play("ThemeCollectable");
        CollectMission.Instance.Collect();
        GUIController.Instance.HighlightCollectIcon();
        HideObj();
    }
}
