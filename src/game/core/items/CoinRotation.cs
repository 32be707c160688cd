namespace LootLane.Game;

/// <summary>The zone ahead of the player's vehicle that starts the animations of the pick-ups it meets.</summary>
public sealed class CoinRotation : Component
{
    private const float SecondsBetweenStarts = 10;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Get<CollectableType>() is not { } pickUp) return;
        if (Clock.Time - pickUp.detectedTime <= SecondsBetweenStarts) return;
        pickUp.detectedTime = Clock.Time;
        if (pickUp.itemRotate) pickUp.ItemInitRotate();
        if (pickUp.itemBackRotate) pickUp.rotatingBack = true;
        if (pickUp.itemBackScale) pickUp.ItemBackInitScale();
    }
}
