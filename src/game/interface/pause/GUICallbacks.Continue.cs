using LootLane.Game.Purchases;

namespace LootLane.Game;

// The two ways to continue after a crash.
public sealed partial class GUICallbacks
{
    public void OnClickGPSaveMe()
    {
        if (!IsLoaded) return;
        var cost = GameController.Instance.GetSaveMeCost();
        var missing = (long)cost - GameData.LoadBill() - GameAttribute.Instance.bill;
        if (missing <= 0) PayToContinue(cost);
        else ContinueOnCredit(missing);
    }

    public void OnClickGPSaveMeVideo()
    {
        if (IsLoaded) ShopCharacter.Instance.FreeSaveMe();
    }

    public void OnGPSaveMeVideoComplete()
    {
        LogContinue(isFree: false);
        StartRoutine(ContinueAtEndOfFrame());
    }

    private static void PayToContinue(int cost)
    {
        var run = GameAttribute.Instance;
        var fromSavings = Math.Min(cost, GameData.LoadBill());
        GameData.SaveBill(GameData.LoadBill() - fromSavings);
        run.bill -= cost - fromSavings;

        LogContinue(isFree: cost <= 0);
        if (cost <= 0) run.saveMeCount++;
        Gui.SaveMeOff();
        GameController.Instance.SaveMe();
        GameData.SaveToDisk();
    }

    /// <summary>Continues for nothing when a bill pack other than the smallest would cover what is missing.</summary>
    private static void ContinueOnCredit(long missingBills)
    {
        Log.Info("纸币不足");
        ShopCharacter.Instance.currentAffiliation = "SaveMe";
        GameController.Instance.PauseSaveMeCountDown();
        if (PurchasesManager.Instance.buckPacks.Skip(1).Any(pack => pack.bucksAmount >= missingBills)) ContinueUnpaid();
    }

    private static IEnumerator<Wait> ContinueAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        // The offer may have run out in this very frame, and a run that is over cannot go on.
        if (GameAttribute.Instance.isPlaying) ContinueUnpaid();
    }

    private static void ContinueUnpaid()
    {
        Gui.SaveMeOff();
        GameController.Instance.SaveMe();
        GameController.Instance.ResetSaveMe();
    }

    private static void LogContinue(bool isFree)
    {
        var count = GameAttribute.Instance.saveMeCount;
        Log.Info($"SaveMeCount{count}");
        Log.Info($"SaveMe_{count + 1}{(isFree ? "_Free" : "")}");
    }
}
