namespace LootLane.Game;

// The ways in which the screens play their tweens.
public sealed partial class GUIController
{
    /// <summary>What stands at the start of its position tween until a screen plays it.</summary>
    private SceneObject[] Departing => [.. AllTabs.Select(tab => tab.Button.Owner), playLabel.Owner, textBoxOpen.Owner];

    /// <summary>What stands at the end of its position tween.</summary>
    private SceneObject[] Arriving => [mailButton, soundOptions, rankingOptions, rateUsOptions];

    private SceneObject[] Sparks =>
    [
        .. AllTabs.Select(tab => tab.Spark),
        impulseSpark, shieldSpark, fullmultSpark, rewardHubSpark, dailyHubSpark, billIconSpark, collectIconSpark,
    ];

    public static void PlayTween(Tween? tween) => tween?.Restart();

    /// <summary>Shifts a tween so that it starts where its object stands.</summary>
    public static void InitTweenFrom(PositionTween tween) => Shift(tween, tween.Owner.LocalPosition - tween.From);

    /// <summary>Shifts a tween so that it ends where its object stands.</summary>
    public static void InitTweenTo(PositionTween tween) => Shift(tween, tween.Owner.LocalPosition - tween.To);

    /// <summary>Lets each object grow from nothing with its scale tween.</summary>
    private static void PopIn(params IEnumerable<Component> targets)
    {
        foreach (var target in targets)
        {
            target.Require<ScaleTween>().Restart();
            target.Owner.LocalScale = Constants.VectorZero;
        }
    }

    private static void PopInParentsOf(params IEnumerable<Component> children) =>
        PopIn(children.Select(child => child.Owner.Parent!.Require<Widget>()));

    private static void SlideIn(params ReadOnlySpan<SceneObject> targets)
    {
        foreach (var target in targets) PlayTween(target.Get<PositionTween>());
    }

    /// <summary>Stops a tween at its beginning.</summary>
    private static void Rest(Tween? tween)
    {
        tween?.ResetToBeginning();
        tween?.Enabled = false;
    }

    private static void Shift(PositionTween tween, Vector3 offset) =>
        (tween.From, tween.To) = (tween.From + offset, tween.To + offset);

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
