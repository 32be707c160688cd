namespace LootLane.Game;

/// <summary>Starts a state at a random point whenever it is enabled, so that like props move out of step.</summary>
public sealed class RandomAnimationPhase : Component
{
    public required Animator animator;
    public required string startingStateName;

    protected override void OnEnable() => animator.Play(startingStateName, Dice.Value);
}
