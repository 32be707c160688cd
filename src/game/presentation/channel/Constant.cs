using System.Runtime.CompilerServices;

namespace LootLane.Game;

/// <summary>The bridge to the distribution channel's layer, whose methods have the same names as these.</summary>
public sealed class Constant : Singleton<Constant>
{
    /// <summary>Queries give fixed answers, requests go nowhere and videos are granted at once.</summary>
    public bool isTest = true;

    // The layer's last answers.
    public int nStatus;
    public bool bAdProj = true;
    public bool bReward = true;
    public int nPlan;
    public string sChannel = Channels.Xiaomi;
    public int nAge = 8;

    /// <summary>The reward of the last video that was asked for.</summary>
    public Action? rewardEvent;

    private IChannelLayer? ChannelLayer => isTest ? null : App.Platform.Channel;

    public int getStatus() => Ask(ref nStatus, inTest: 0);

    public bool getAdProj() => Ask(ref bAdProj, inTest: false);

    /// <summary>Whether rewarded videos are available.</summary>
    public bool getReward() => Ask(ref bReward, inTest: false);

    public string getChannel() => Ask(ref sChannel, inTest: Channels.None);

    /// <summary>The age rating.</summary>
    public int getAge() => Ask(ref nAge, inTest: 18);

    public int getPlan() => Ask(ref nPlan, inTest: 0);

    /// <summary>The name of the rights holder.</summary>
    public string getRuanZhu()
    {
        Log.Info(nameof(getRuanZhu));
        if (isTest) return "";
        return ChannelLayer?.Call(nameof(getRuanZhu)) as string ?? AppEventHandlerData.Instance.rightsHolder;
    }

    /// <summary>Tells the channel of a moment of play: see <see cref="StateCodes"/>.</summary>
    public void changeState(int num) => Send($"changeState{num}", nameof(changeState), num);

    /// <summary>Plays a rewarded video. Only the latest request can be granted.</summary>
    public void openVideo(Action callback)
    {
        rewardEvent = callback;
        Send(nameof(openVideo));
        if (ChannelLayer is null) callback();
    }

    public void moreGame() => Send(nameof(moreGame));

    /// <summary>Shows the channel's privacy notice.</summary>
    public void clickYS() => Send(nameof(clickYS));

    /// <summary>Shows how to reach customer service.</summary>
    public void clickKF()
    {
        if (!isTest) Send(nameof(clickKF), "openDialog", "客服邮箱", AppEventHandlerData.Instance.contactAddress);
    }

    public void exit()
    {
        if (isTest) App.RequestQuit();
        else Send(nameof(exit));
    }

    public void showTip(string text)
    {
        if (!isTest) Send($"showTip：{text}", nameof(showTip), text);
    }

    public void wuchu()
    {
        if (!isTest) Send(nameof(wuchu));
    }

    /// <summary>No channel has a native icon, so there is nothing to open or close.</summary>
    public void openNativeIcon() { }

    /// <inheritdoc cref="openNativeIcon"/>
    public void closeNativeIcon() { }

    protected override void OnAttach()
    {
        if (instance is null) base.OnAttach();
    }

    protected override void OnCreate() => Log.Info("Constant Start");

    private T Ask<T>(ref T cached, T inTest, [CallerMemberName] string method = "")
    {
        Log.Info($"{method} {cached}");
        if (isTest) return inTest;
        if (ChannelLayer?.Call(method) is T answer) cached = answer;
        return cached;
    }

    private void Send(string method) => Send(method, method);

    private void Send(string logLine, string method, params object[] arguments)
    {
        Log.Info(logLine);
        ChannelLayer?.Call(method, arguments);
    }
}
