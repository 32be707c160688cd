/*
 * Checks what a finished run writes to the save: its coins and bills, and a best score stored as a
 * whole number.
 */
namespace LootLane.Tests;

public sealed class GameDataTests
{
    [Theory]
    [InlineData(120f, 120, 0)]
    [InlineData(120.6f, 120, 1)]
    [InlineData(121.9f, 121, 1)]
    public void Any_score_above_the_best_is_a_record_and_is_kept_without_its_fraction(
        float score, int best, int records)
    {
        using var game = TestGame.InMenu(save: TestGame.TutorialDone().With("Highscore", 120));
        var raised = 0;
        GameData.OnNewHighScoreAchieved += () => raised++;

        game.Attributes.distance = score;
        GameData.SaveRace();

        // The score is compared before its fraction is dropped: 120.6 beats 120 and raises the
        // event once, although 120 is what gets stored.
        Assert.Equal((best, records), (GameData.LoadHighScore(), raised));
    }

    [Fact]
    public void The_coins_and_bills_of_a_run_are_banked_and_survive_a_kill()
    {
        var save = TestGame.TutorialDone().With("Coin", 1000).With("Bill", 10).With("Highscore", 99999);
        using var game = TestGame.OnEmptyRoad(save: save);
        (game.Attributes.coin, game.Attributes.bill) = (250, 7);

        // Banking has to be finished by the time the score panel shows, because the kill follows
        // directly.
        game.CrashToOffer().WaitUntil(game.Gui.IsPanelScore);
        game.Relaunch(killed: true);

        game.UntilLoaded();
        Assert.Equal((1250, 17), (GameData.LoadCoin(), GameData.LoadBill()));
    }
}
