/*
 * Runs the social reward buttons inside a simulated game and checks when a page opens, when coins
 * arrive and which buttons remain. A test first builds its TestGame, with the platform's answers
 * adjusted, and only then reads the controller through its static Instance. Payment hangs on the
 * player leaving and returning, so LookAway and ComeBackAfterAKill stand in for the visit.
 */
namespace LootLane.Tests;

public sealed class SocialRewardTests
{
    private static SocialRewardController Social => SocialRewardController.Instance;

    private static IEnumerable<string> Shown =>
        Social.socialNetworkButtons.Where(button => button.Value.IsActive).Select(button => button.Key);

    [Theory]
    [InlineData("en", "Facebook", "Twitter")]
    [InlineData("zh", "Weibo", "GooglePlus")]
    public void A_visit_pays_once_on_the_return_and_its_button_never_comes_back(
        string language, string network, string left)
    {
        // The lambda captures this variable, so setting it to true later puts the running game
        // online without building another.
        var online = false;
        using var game = TestGame.InMenu(
            adjust: platform => platform with { Language = language, IsOnline = () => online });
        var button = Social.socialNetworkButtons[network].GetInTree<Button>()!;

        game.Wait(2).Press(button);
        Assert.Contains(network, Shown);
        Assert.Empty(game.OpenedPages);

        online = true;
        game.Press(button);
        Assert.Equal((1, 0), (game.OpenedPages.Count, GameData.LoadCoin()));

        // Coins stood at 0 before these two absences, and after them and the restart the total is
        // 200, so just one return has paid.
        game.LookAway(TimeSpan.FromMinutes(1)).LookAway(TimeSpan.FromMinutes(1));
        Assert.True(game.Gui.IsPanelDialog());

        game.ComeBackAfterAKill();
        Assert.Equal((200, left), (GameData.LoadCoin(), string.Join(' ', Shown)));
        Assert.All(Shown, name => Assert.Equal("200", Social.socialNetworkLabelRewards[name].Text));
    }

    [Fact]
    public void Thanks_that_come_during_a_run_pause_it_and_do_not_turn_into_the_quit_question()
    {
        using var game = TestGame.InMenu(adjust: platform => platform with { IsOnline = () => true });
        Social.OnClickTwitterButton();

        // A Yes on the quit question would end the app, so pressing it here tells the two panels
        // apart.
        game.StartRun().LookAway(TimeSpan.FromMinutes(1)).Wait(game.Run.resumeTime + 2).Press("BttYes").Step();

        Assert.False(game.App.HasQuit);
        Assert.True(game.Gui.IsPanelPause() && Social.rewardClaimedParticles.ActiveSelf);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = TestGame.InMenu(adjust: platform => platform with { IsOnline = () => true });
        Social.socialNetworkDictionary["Twitter"].url = "file:///etc/passwd";

        Social.OnClickTwitterButton();

        Assert.Empty(game.OpenedPages);
    }
}
