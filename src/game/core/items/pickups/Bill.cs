/*
 * Rations the bills on the road and credits those taken. Enable shows one only if the draw falls
 * below billOdds and more than billMinTime has passed since the last was shown. ItemGet credits
 * the multiplied value to both GameAttribute and Missions.
 */
namespace LootLane.Game;

/// <summary>A wad of bills on the road.</summary>
public sealed class Bill : CollectableType
{
    public int value = 1;

    public override void SetItemType() => itemType = TypeItem.Bill;

    public override void Enable()
    {
        var run = GameController.Instance;
        ShowIf(run.billOdds > Dice.Percent() && run.raceTime - run.billTime > run.billMinTime, ref run.billTime);
    }

    public override void ItemGet(Controller controller)
    {
        if (!CanBeTakenBy(controller)) return;
        var bills = value * GameController.Instance.billMultiplyValue;
        GameAttribute.Instance.bill += bills;
        Missions.Instance.AddBills(bills);
        controller.particles?.EnableBill(Position);
        GUIController.Instance.HighlightBillIcon();
        HideObj();
        SoundManager.Instance.Play("GetBill");
    }
}
