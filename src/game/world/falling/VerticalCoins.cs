/*
 * Drops a bag of coins that pays out when the player touches it. Enable decides whether this
 * placement gets a bag and starts the lifting routine; the base class then calls Drop on each
 * falling frame for effects, sounds and the step to take. The race controller holds the time of
 * the last bag, so spacing applies across all bags.
 */
namespace LootLane.Game;

/// <summary>A bag of coins that drops onto the road, or that a fleeing boss leaves behind. It never hurts.</summary>
public sealed class VerticalCoins : FallingObject
{
    private const float SpotHeight = 15, CushionHeight = 5;
    private const string FallingSound = "CoinsFalling";
    private static readonly Vector3 TouchdownStep = new(0, -0.1f, 0);

    /// <summary>Coins in the bag.</summary>
    public int itemValue;

    /// <summary>The landing sound has played during this drop.</summary>
    public bool verticalCrashSound;

    public int Value
    {
        set => itemValue = value;
    }

    protected override float DropDistance => 50;

    public override void SetItemType() => itemType = TypeItem.Vertical_Coins;

    public override void Enable()
    {
        var run = GameController.Instance;
        // The start time must have come, and more than the minimum time must have passed since the
        // last bag.
        var isDue = run.raceTime >= run.verticalCoinsIniTime &&
            run.raceTime - run.verticalCoinsTime > run.verticalCoinsMinTime;
        if (!TakePart(isDue)) return;

        StartRoutine(UseVerticalMovingItem());
        // Set only for a bag that takes part, so skipped placements do not delay the next one.
        run.verticalCoinsTime = run.raceTime;
    }

    public override void Disable()
    {
        verticalMovingItem = false;
        SoundManager.instance?.Stop(FallingSound);
        base.Disable();
    }

    public override void ItemGet(Controller controller)
    {
        // Other vehicles leave the bag in place for the player.
        if (!controller.IsPlayer) return;
        GUIController.Instance.TextAdd(ScoreLabels.Coins + itemValue * GameAttribute.CoinFactor, addCoins: true);
        controller.particles?.EnableCoinBag(Position);
        SoundManager.Instance.Stop(FallingSound);
        SoundManager.Instance.Play("GetCoinBag");
        GameAttribute.Instance.AddCoins(itemValue);
        controller.particles?.EnableCoin(Position);
        HideObj();
    }

    protected override void OnLifted() => verticalCrashSound = false;

    protected override Vector3 Drop(float height, Vector3 step)
    {
        var showsSpot = height <= SpotHeight;
        foreach (var effect in particles ?? [])
        {
            // Holds the effects on the road while the bag is still above it.
            if (showsSpot) effect.Position = effect.Position.WithY(0);
            effect.Owner.SetActive(showsSpot);
        }
        if (showsSpot) SoundManager.Instance.Play(FallingSound);
        if (height > CushionHeight) return step;

        // Drop runs every frame, so the flag limits the landing sound to one per drop.
        if (!verticalCrashSound) SoundManager.Instance.Play("CoinsFallingCrash");
        verticalCrashSound = true;
        // At height 2 the blend is (5 - 2) / 5 = 0.6, turning a step of -0.5 into -0.26. The
        // touchdown step is not zero, so the bag still reaches the ground.
        return Maths.Lerp(step, TouchdownStep, (CushionHeight - height) / CushionHeight);
    }
}
