namespace LootLane.Game;

// The tab buttons, the sparks, and the ways in which the screens play their tweens.
public sealed partial class GUIController
{
    private const string SelectedLook = "Active";

    public Button buyCarBtt = null!, buySkinBtt = null!, buyUpgradeBtt = null!;
    public Button buyMissionGpBtt = null!, buyMissionDailyBtt = null!, buyMissionCollectBtt = null!;
    public Button buyCoinsBtt = null!, buyBillsBtt = null!, buyConsumBtt = null!, buyBoxBtt = null!;

    public SceneObject carSpark = null!, skinSpark = null!, upgradeSpark = null!;
    public SceneObject gpSpark = null!, dailySpark = null!, weeklySpark = null!;
    public SceneObject coinSpark = null!, billSpark = null!, consumSpark = null!, boxSpark = null!;
    public SceneObject impulseSpark = null!, shieldSpark = null!, fullmultSpark = null!;
    public SceneObject rewardHubSpark = null!, dailyHubSpark = null!, billIconSpark = null!, collectIconSpark = null!;

    /// <summary>What stands at the start of its position tween until a screen plays it.</summary>
    private SceneObject[] Departing =>
    [
        buyCarBtt.Owner, buySkinBtt.Owner, buyUpgradeBtt.Owner, buyMissionGpBtt.Owner, buyMissionDailyBtt.Owner,
        buyMissionCollectBtt.Owner, buyCoinsBtt.Owner, buyBillsBtt.Owner, buyConsumBtt.Owner, buyBoxBtt.Owner,
        playLabel.Owner, textBoxOpen.Owner,
    ];

    /// <summary>What stands at the end of its position tween.</summary>
    private SceneObject[] Arriving => [mailButton, soundOptions, rankingOptions, rateUsOptions];

    private SceneObject[] Sparks =>
    [
        carSpark, skinSpark, upgradeSpark, gpSpark, dailySpark, weeklySpark, coinSpark, billSpark, consumSpark, boxSpark,
        impulseSpark, shieldSpark, fullmultSpark, rewardHubSpark, dailyHubSpark, billIconSpark, collectIconSpark,
    ];

    public static void PlayTween(Tween? tween) => tween?.Restart();

    /// <summary>Shifts a tween so that it starts where its object stands.</summary>
    public static void InitTweenFrom(PositionTween tween) => Shift(tween, tween.Owner.LocalPosition - tween.From);

    /// <summary>Shifts a tween so that it ends where its object stands.</summary>
    public static void InitTweenTo(PositionTween tween) => Shift(tween, tween.Owner.LocalPosition - tween.To);

    public static void setDownBarButtonSelected(Button tab) => SetTabLook(tab, selected: true);

    public static void setDownBarButtonUnselected(Button tab) => SetTabLook(tab, selected: false);

    /// <summary>Lets an object grow from nothing with its scale tween.</summary>
    private static void PopIn(SceneObject target)
    {
        target.Require<ScaleTween>().Restart();
        target.LocalScale = Vector3.Zero;
    }

    private static void Shift(PositionTween tween, Vector3 offset) =>
        (tween.From, tween.To) = (tween.From + offset, tween.To + offset);

    private static void SetTabLook(Button tab, bool selected)
    {
        tab.Owner.Find(SelectedLook)?.SetActive(selected);
        tab.Require<Sprite>().Enabled = !selected;
    }

    private void HoldScreenTweens()
    {
        SceneObject[] held = [.. Departing, .. Arriving, .. Sparks];
        foreach (var target in held) target.Require<PositionTween>().Enabled = false;
    }

    private void RebaseScreenTweens()
    {
        foreach (var target in Departing) InitTweenFrom(target.Require<PositionTween>());
        foreach (var target in Arriving) InitTweenTo(target.Require<PositionTween>());
    }
}
