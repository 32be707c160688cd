/*
 * Follows a player from the tutorial to the results. The tutorial has its own game, while the
 * display, pause and ending share a second one and must run in that order, as each takes over the
 * state that the last one left. Values that would take long to earn are written straight into the
 * run.
 */
namespace LootLane.Playtest;

/// <summary>The screens of a run, from the first hint to the results.</summary>
public sealed class ScreenShots : IShotSet
{
    public string Name => "screens";

    public void Take(Studio studio)
    {
        TakeTutorial(studio);

        var save = TestGame.TutorialDone().With("Coin", 12840).With("Bill", 37);
        using var game = TestGame.OnEmptyRoad(save: save, adjust: studio.InLanguage);
        TakeDisplay(studio, game);
        TakePause(studio, game);
        TakeEnding(studio, game);
    }

    private static void TakeTutorial(Studio studio)
    {
        using var game = TestGame.InTutorial(adjust: studio.InLanguage);
        game.WaitUntil(() => game.Gui.tutorialText.IsLive).Wait(1.5f);
        studio.Shoot("hint-left");

        game.FollowHints(until: () => game.Run.tutorialStep > 2);
        // Looks through the items of the queued floors until a shield is less than 20 ahead,
        // giving up after 30 seconds.
        game.WaitUntil(() => PatternSystem.Instance.queneFloor.SelectMany(floor => floor.getItem).Any(item =>
            item is Game.Shield && item.Position.Z - game.Player.Position.Z < 20), seconds: 30);
        studio.Shoot("hint-shield");

        // The last tutorial step is reached by obeying the hints until its own panel is active.
        game.FollowHints(until: () => game.Run.tutorialSteps[^1].gui!.IsActive);
        studio.Shoot("hint-nitro");
    }

    private static void TakeDisplay(Studio studio, TestGame game)
    {
        game.Wait(1);
        studio.Shoot("start");

        game.AfterTheChase();
        (game.Attributes.distance, game.Attributes.coin, game.Attributes.bill) = (18250, 436, 3);
        (game.Run.raceTapTurbo, game.Run.raceShieldHits, game.Attributes.multiplyValue) = (3, 2, 5);
        // The counts were set directly, so the display is told to refresh before the picture.
        PowerUpDisplayController.Instance.UpdatePowerUps();
        game.PressKey(Key.Q).Wait(0.5f);
        BoosterTimerViewController.Instance.ChangeIcon(Item.TypeItem.ItemMultiplyX5);
        game.Vehicle.Multiply(4);
        game.Gui.ShowSymbolsHud();
        game.Wait(0.3f);
        studio.Shoot("busy");

        game.Wait(1).Gui.ShowRewardHud(isDailyMission: false, isGPMission: true, isCollectMission: false);
        game.Wait(1);
        studio.Shoot("mission-done");
    }

    private static void TakePause(Studio studio, TestGame game)
    {
        game.Press("BttPause").Wait(1);
        studio.Shoot("pause");
        // The back key on the pause screen brings up the dialog. It has to be answered with No
        // before Resume can start the countdown.
        game.PressKey(Key.Back).Wait(1);
        studio.Shoot("dialog");
        game.Press("BttNo").Press("BttResume").Wait(1.5f);
        studio.Shoot("countdown");
        // Together with the wait before the countdown shot, this is 3.4 seconds after Resume.
        game.Wait(1.9f);
        studio.Shoot("go");
        game.Wait(5);
    }

    private static void TakeEnding(Studio studio, TestGame game)
    {
        game.CrashToOffer().Wait(0.8f);
        studio.Shoot("continue-free");
        // Accepts the first offer to go on, drives for two seconds and crashes again. The second
        // offer is left unanswered until the record panel takes its place.
        game.Press("BttSaveMe").UntilRunning().Wait(2).CrashToOffer().Wait(1.8f);
        studio.Shoot("continue");
        game.WaitUntil(game.Gui.IsPanelInfoRecord).Wait(1);
        studio.Shoot("record");
        game.Tap(Gestures.OpenRoad).WaitUntil(game.Gui.IsPanelScore).Wait(2);
        studio.Shoot("results");

        game.Gui.OpenPanelWait();
        game.Wait(0.7f);
        studio.Shoot("waiting");
    }
}
