namespace LootLane.Game;

// The car dawdles until the player has caught up, then keeps pace, and skids to a halt when the player dies.
public sealed partial class ControllerEnemyRandom
{
    private const float NotStarted = -1;
    private const float TumbleSpeed = 5;
    private const float SkidFrames = 50;
    private const float SkidWaitMinSeconds = 0.1f, SkidWaitMaxSeconds = 0.5f;
    private const float WaitingShare = 0.5f, TutorialWaitingShare = 1 / 3f;

    // Changes of speed in a frame, as shares of the speed step.
    private const float SpeedUpShare = 2, FallingBehindShare = 0.1f;

    /// <summary>The race time at which the player caught up.</summary>
    public float reachedPlayerTime;

    /// <summary>The z at which the player counts as having caught up, and the player's z a frame ago.</summary>
    public float zReach, zPlayer;

    /// <summary>The final skid: the speed it began at, the time it was armed, and the delay before it.</summary>
    public float speedEnd, skidTime, skidWait;

    public override void UpdateSpeed()
    {
        if (GameAttribute.Instance.life <= 0) SkidToAHalt();
        else if (reachingPlayer) WaitForPlayer();
        else KeepPace();
    }

    private void SkidToAHalt()
    {
        if (skidTime == NotStarted)
        {
            (skidTime, skidWait) = (Clock.Time, Dice.Range(SkidWaitMinSeconds, SkidWaitMaxSeconds));
            return;
        }
        if (Clock.Time - skidTime < skidWait) return;

        TurnIntoSkid(minDegrees: 30, maxDegrees: 60, rate: 10);
        if (speedMove <= TumbleSpeed)
        {
            hitDir = Vector3.Zero;
            torqueMag = torqueMagSkid;
            Stop();
            return;
        }
        if (speedEnd == NotStarted) speedEnd = speedMove;
        if (speedMove - speedEnd / SkidFrames is > 0 and var slower) speedMove = slower;
    }

    private void WaitForPlayer()
    {
        var run = GameController.Instance;
        var playerZ = Player.Owner.Position.Z;
        zReach += playerZ - zPlayer;
        zPlayer = playerZ;
        if (Owner.Position.Z <= zReach)
        {
            reachingPlayer = reachingPlayerBlocked = false;
            reachedPlayerTime = run.raceTime;
            return;
        }

        var fullSpeed = GameAttribute.Instance.GetSpeedWithoutEffects();
        var mustHurry = reachingPlayerBlocked || CheckFrontRamp(Owner.Position.X) is not null || IsRamp() ||
            IsNearCrossRoad(run.nearCrossDistBefore, run.nearCrossDistAfter);
        speedMove = mustHurry
            ? MathF.Min(speedMove + SpeedUpShare * speedAdd, fullSpeed)
            : MathF.Max(speedMove - speedAdd, fullSpeed * (run.tutorial ? TutorialWaitingShare : WaitingShare));
    }

    // Early in a run the car soon lets itself be overtaken; later it stays beside the player.
    private void KeepPace()
    {
        var (run, attributes) = (GameController.Instance, GameAttribute.Instance);
        var target = MathF.Min(attributes.speed, attributes.GetSpeedWithoutEffects());
        var hasStayed = run.raceTime - reachedPlayerTime > run.enemyStayDuration;
        if (run.raceTime < run.enemyStayTime && !run.tutorial && hasStayed) speedMove -= FallingBehindShare * speedAdd;
        else speedMove = speedMove + speedAdd < target ? speedMove + SpeedUpShare * speedAdd : target;
    }

    private bool IsNearCrossRoad(float before, float after) =>
        crossRoad is not null && this.IsNear(crossRoad, before, after);
}
