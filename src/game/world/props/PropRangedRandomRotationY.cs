namespace LootLane.Game;

/// <summary>Gives a prop a new heading, in degrees, each time it appears.</summary>
public sealed class PropRangedRandomRotationY : Component
{
    public float maxRotation, minRotation;

    protected override void OnEnable() => Owner.Euler = Owner.Euler.WithY(Dice.Range(minRotation, maxRotation));
}
