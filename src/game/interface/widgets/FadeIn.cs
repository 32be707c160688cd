namespace LootLane.Game;

/// <summary>Fades its widget in whenever it is shown again.</summary>
public sealed class FadeIn : Component
{
    public AlphaTween? tweener;

    protected override void OnEnable() => tweener?.PlayForward();

    protected override void OnFirstFrame() => tweener = Require<AlphaTween>();

    protected override void OnDisable() => tweener?.ResetToBeginning();
}
