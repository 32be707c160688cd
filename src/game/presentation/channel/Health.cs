namespace LootLane.Game;

/// <summary>Opens the game with the notice on healthy play, in the channels that ask for it.</summary>
public sealed class Health : Component
{
    private const float NoticeSeconds = 3;

    /// <summary>The notice. Its child "Agency" names the rights holder.</summary>
    public required SceneObject health;

    public required string NextScene;

    protected override void OnFirstFrame()
    {
        var channel = Constant.Instance.getChannel();
        var showsNotice = channel is not (Channels.None or Channels.Overseas or Channels.HwEdu);
        health.SetActive(showsNotice);
        if (showsNotice) StartRoutine(ShowNotice());
        else Scene.Load(NextScene);

        Preferences.SetText(Channels.LanguageKey, channel == Channels.Overseas ? "en" : "zh");
    }

    private IEnumerator<Wait> ShowNotice()
    {
        health.Find("Agency")?.Require<Label>().Text = "著作权人：" + Constant.Instance.getRuanZhu();
        yield return Wait.Seconds(NoticeSeconds);
        Scene.Load(NextScene);
    }
}
