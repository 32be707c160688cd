using LootLane.Desktop;

namespace LootLane.Playtest;

/// <summary>
/// The advisory notice, the channel's buttons, the rating prompt, the social reward and the quit dialog.
/// </summary>
public sealed class ChannelShots : IShotSet
{
    public string Name => "channel";

    public void Take(Studio studio)
    {
        using var game = new GameDriver(adjust: platform => studio.InLanguage(platform) with
        {
            Storage = TestGame.TutorialDone(),
            Channel = new ChannelStandIn(Channels.Oppo, platform.Data),
            IsOnline = () => true,
        });
        Shoot("advisory");

        game.WaitUntil(() => Scene.Name == PlayScene.Name).Wait(1);
        Shoot("social-buttons");
        GUICallbacks.Instance.OnClickOpenOptions();
        Shoot("buttons");

        // The question leads to two panels, so it is asked twice: once on the way to the stars and
        // once to the feedback.
        var prompt = RateMePanel.Instance;
        prompt.Ask();
        Shoot("rating-question");
        prompt.CloseMainPanel();
        prompt.OpenRatingPanel();
        Shoot("rating-stars");
        prompt.CloseRatingPanel();
        game.Wait(1);
        prompt.Ask();
        game.Wait(1);
        prompt.CloseMainPanel();
        prompt.OpenFeedbackPanel();
        Shoot("rating-feedback");
        prompt.CloseFeedbackPanel();

        SocialRewardController.Instance.OnClickTwitterButton();
        // The reward is shown after the player has been away for a minute of game absence.
        game.LookAway(TimeSpan.FromMinutes(1));
        Shoot("social-reward");
        Dialog.instance.OnDialogDone();
        Shoot("social-coins", seconds: 0.5f);
        game.PressKey(Key.Back);
        Shoot("quit");

        // Waits before it shoots, so that what was just opened has time to appear.
        void Shoot(string name, float seconds = 1)
        {
            game.Wait(seconds);
            studio.Shoot(name);
        }
    }
}
