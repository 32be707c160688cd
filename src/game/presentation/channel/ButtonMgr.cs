namespace LootLane.Game;

/// <summary>A button that only some channels show, and that passes its click on to the channel.</summary>
public sealed class ButtonMgr : Component
{
    /// <summary>Followed by an age, this names the age badge's texture.</summary>
    public const string AgeBadgeResource = "My/Textrues/";

    public required BTN name;
    public CanvasButton? btn;

    /// <summary>YINSI is the privacy notice and KEFU customer service.</summary>
    public enum BTN { REWARD = 0, MOREGAME = 2, YINSI, KEFU, EXIT, AGE, LANG, INSTALL, NATIVEICON }

    private static Constant Bridge => Constant.Instance;

    public void clickReward() => Bridge.openVideo(() => Log.Info("激励回调成功"));

    public void changeLang() =>
        Preferences.SetText(Channels.LanguageKey, Preferences.GetText(Channels.LanguageKey) == "zh" ? "en" : "zh");

    protected override void OnCreate() => btn = Get<CanvasButton>();

    protected override void OnFirstFrame()
    {
        btn?.Clicked += OnClick;
        var shows = IsOffered();
        if (shows && name == BTN.AGE)
        {
            Require<CanvasImage>().Texture = Resources.Load<Texture>(AgeBadgeResource + Bridge.getAge());
        }

        Owner.SetActive(shows);
    }

    private bool IsOffered() => name switch
    {
        BTN.REWARD => Bridge.getReward(),
        BTN.MOREGAME => Bridge.getChannel() is Channels.Oppo,
        BTN.YINSI => Bridge.getChannel() is not (Channels.None or Channels.Overseas),
        BTN.KEFU => Bridge.getChannel() is Channels.Oppo or Channels.Vivo or Channels.HwEdu,
        BTN.EXIT => true,
        BTN.AGE => Bridge.getChannel() is not Channels.Overseas,
        BTN.LANG => Bridge.getChannel() is Channels.Hw,
        _ => false,
    };

    // The reward and language buttons are bound to their handlers by the scene.
    private void OnClick()
    {
        if (name == BTN.MOREGAME) Bridge.moreGame();
        else if (name == BTN.YINSI) Bridge.clickYS();
        else if (name == BTN.KEFU) Bridge.clickKF();
        else if (name == BTN.EXIT) Bridge.exit();
    }
}
