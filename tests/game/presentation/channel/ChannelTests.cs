/*
 * Checks how the game behaves under different channels: the notice and option buttons it shows,
 * and the requests it sends out. The channel is put into the Platform through the adjust callback,
 * before the game starts. ChannelStandIn answers for a named channel and leaves its traces in the
 * log, while WatchedChannel keeps the calls in a list that the tests read.
 */
using LootLane.Desktop;
using static LootLane.Game.ButtonMgr;

namespace LootLane.Tests;

public sealed class ChannelTests
{
    [Theory]
    [InlineData(null, false, "zh", "EXIT AGE")]
    [InlineData("xiaomi", true, "zh", "REWARD YINSI EXIT AGE")]
    [InlineData("oppo", true, "zh", "REWARD MOREGAME YINSI KEFU EXIT AGE")]
    [InlineData("vivo", true, "zh", "REWARD YINSI KEFU EXIT AGE")]
    [InlineData("hw", true, "zh", "REWARD YINSI EXIT AGE LANG")]
    [InlineData("hwedu", false, "zh", "REWARD YINSI KEFU EXIT AGE")]
    [InlineData("overseas", false, "en", "REWARD EXIT")]
    public void Each_channel_shows_its_own_notice_and_buttons(
        string? channel, bool hasNotice, string lang, string buttons)
    {
        using var game = new GameDriver(
            adjust: platform => In(channel, platform with { Storage = TestGame.TutorialDone() }));

        // Still ahead of the play scene, while the notice is on show. Without a notice no active
        // "Agency" is found, and the null label equals the expected null.
        game.Wait(2.9f);
        var agency = Scene.Objects.FirstOrDefault(found => found is { IsActive: true, Name: "Agency" });
        Assert.Equal(hasNotice ? "著作权人：Loot Lane Team" : null, agency?.Require<Label>().Text);

        game.WaitUntil(() => Scene.Name == PlayScene.Name).WaitFrames(2);
        OpenOptions(game);
        // Order sorts by the value of BTN, so the expected names follow the enum and not the
        // layout on the screen.
        Assert.Equal(buttons, string.Join(' ', ShownButtons().Select(button => button.name).Order()));
        Assert.Equal((lang, false), (Preferences.GetText("lang"), Localization.IsChinese));
    }

    [Fact]
    public void The_buttons_reach_the_stand_in()
    {
        using var game = TestGame.InMenu(adjust: platform => In("oppo", platform));
        List<string> log = [];
        game.Logged += (_, line) => log.Add(line);
        OpenOptions(game);

        Click(BTN.REWARD);
        Click(BTN.MOREGAME);
        Click(BTN.KEFU);
        // Entries with a space are other messages of the game; the single words kept here are the
        // answers to the three taps, in order.
        Assert.Equal(["openVideo", "RewardSuccess", "激励回调成功", "moreGame", "clickKF"],
            log.Where(line => !line.Contains(' ')));
        Assert.Equal(AppEventHandlerData.Instance.contactAddress, game.Gui.dialogMessage.Text);

        Click(BTN.EXIT);
        // The tap on KEFU left its dialog open, and that dialog takes the tap meant for EXIT until
        // it is closed.
        Assert.False(game.App.HasQuit, "the dialog covers the buttons");
        Dialog.instance.OnDialogDone();
        Click(BTN.EXIT);
        Assert.True(game.App.HasQuit);

        // Taps the place on the screen instead of calling the button's handler, so whatever lies
        // on top gets the tap. Single fails if the button is missing or shown twice.
        void Click(BTN kind) =>
            game.Tap(ShownButtons().Single(button => button.name == kind).Require<Widget>().OnScreen()).Step();
    }

    [Fact]
    public void Moments_of_play_send_their_state_codes()
    {
        var channel = new WatchedChannel();
        using var game = TestGame.InMenu(adjust: platform => platform with { Channel = channel });

        foreach (var name in new[] { "BttOptions", "BttGoBack", "BttShop", "BttGoBack", "BttPlay" }) Press(name);
        game.UntilRunning();
        Press("BttPause");
        GUICallbacks.Instance.OnClickGPResume();
        game.WaitUntil(game.Run.PlayerIsRunning).CrashToOffer();

        Scene.Add(new SceneObject("Control")).Add(new ButtonChangeState()).ChangeBtnState(9);
        // Only the last character of a call is kept, so this works for codes of one digit; the 9
        // sent by hand above closes the row.
        var codes = channel.Calls.Where(call => call.StartsWith("changeState")).Select(call => call[^1]);
        Assert.Equal("1642539", string.Concat(codes));

        void Press(string name) => game.Wait(1).Press(name);
    }

    [Theory]
    [InlineData(false, "showTipHello wuchu")]
    [InlineData(true, "")]
    public void Test_mode_keeps_requests_from_the_channel(bool isTest, string sent)
    {
        var channel = new WatchedChannel();
        using var game = TestGame.InMenu(adjust: platform => platform with { Channel = channel });
        // Drops the calls made during the launch, which would otherwise stand before the two
        // requests.
        channel.Calls.Clear();

        Constant.Instance.isTest = isTest;
        Constant.Instance.showTip("Hello");
        Constant.Instance.wuchu();

        Assert.Equal(sent, string.Join(' ', channel.Calls));
    }

    private static Platform In(string? channel, Platform platform) =>
        channel is null ? platform : platform with { Channel = new ChannelStandIn(channel, platform.Data) };

    private static void OpenOptions(GameDriver game)
    {
        GUICallbacks.Instance.OnClickOpenOptions();
        game.Wait(1);
    }

    /// <summary>
    /// Get yields null for an object without a ButtonMgr, and OfType drops those nulls.
    /// </summary>
    private static IEnumerable<ButtonMgr> ShownButtons() =>
        Scene.Objects.Where(found => found.IsActive).Select(found => found.Get<ButtonMgr>()).OfType<ButtonMgr>();
}
