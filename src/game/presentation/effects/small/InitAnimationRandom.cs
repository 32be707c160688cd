namespace LootLane.Game;

/// <summary>Starts its object's "Idle" state at a random tenth of its length.</summary>
public sealed class InitAnimationRandom : Component
{
    private const int Phases = 10;

    protected override void OnFirstFrame() => Get<Animator>()?.Play("Idle", Dice.Range(0, Phases) / (float)Phases);
}
