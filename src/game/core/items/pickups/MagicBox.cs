/*
 * Shows a box when the odds, the count and the wait allow it, and counts it in magicBoxCount when
 * the player takes it.
 */
namespace LootLane.Game;

/// <summary>A box that is opened after the run. A run gives one at most, outside the tutorial.</summary>
public sealed class MagicBox : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.Magic_Box;

    public override void Enable()
    {
        var run = GameController.Instance;
        // The tutorial bypasses all three conditions, but showing the box still restarts the wait.
        ShowIf(CanSpawnMagicBox() || run.tutorial, ref run.magicBoxTime);
    }

    public bool CanSpawnMagicBox()
    {
        var run = GameController.Instance;
        return run.magicBoxOdds > Dice.Percent() && run.magicBoxCount <= 0 &&
            run.raceTime - run.magicBoxTime > run.magicBoxMinTime;
    }

    public override void ItemGet(Controller controller)
    {
        if (!CanBeTakenBy(controller)) return;
        controller.particles?.EnableItem(Position);
        // Counts boxes taken, not shown, so a missed box can be followed by another.
        GameController.Instance.magicBoxCount++;
        HideObj();
        GUIController.Instance.TextAdd(Localization.Pick("MAGIC BOX", "魔法宝箱"), false);
        SoundManager.Instance.Play("GetItem");
    }
}
