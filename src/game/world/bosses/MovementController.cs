/*
 * Advances a boss along z at a share of the game speed and carries it sideways one lane at a time.
 * MoveTo picks the neighbouring lane and starts the ChangeLane routine, which sets sideMovement
 * and the heading each frame, while OnFrame applies that velocity to the position. The two share
 * changingLane, which refuses a second change during the first, and centerRotation, which hands
 * the steering back to OnFrame. currentLane is the destination from the start of a change.
 */
namespace LootLane.Game;

/// <summary>Drives a boss along the road at a share of the player's speed, and from lane to lane.</summary>
public sealed class MovementController : Component
{
    private const float SideSpeed = 9, SideResponse = 500, TurnDegrees = 30;

    public float speedMultiplier = 1;
    public float speedRotLane = 12;
    public bool running;
    public LanePosition currentLane = LanePosition.middle;

    /// <summary>The sideways velocity of a lane change.</summary>
    public Vector3 sideMovement;
    public bool changingLane;

    /// <summary>The heading is being straightened.</summary>
    public bool centerRotation;

    public void MoveTo(Controller.Position target) => MoveTo(LanePosition.Of(target));

    /// <summary>Moves one lane towards the target.</summary>
    public void MoveTo(LanePosition target)
    {
        // A target two lanes away takes two calls: from left towards right, the first call leads
        // to middle.
        var next = currentLane.LaneOn(currentLane.DirectionTo(target));
        if (next != currentLane && !changingLane && Owner.IsActive) StartRoutine(ChangeLane(next));
    }

    /// <summary>Stands still, ready to set off in the middle lane.</summary>
    public void Park()
    {
        // Stopping the routine skips its closing lines, so the flags and velocity they would have
        // reset are cleared here.
        StopAllRoutines();
        running = changingLane = false;
        sideMovement = Vector3.Zero;
        currentLane = LanePosition.middle;
        centerRotation = true;
    }

    protected override void OnEnable() => Park();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnFrame()
    {
        if (!running || !GameController.Instance.PlayerIsOnGameplay()) return;
        Position += (sideMovement + Vector3.UnitZ * GameAttribute.Instance.speed * speedMultiplier) * Clock.Delta;
        if (centerRotation) this.TurnTowards(0, speedRotLane);
    }

    private IEnumerator<Wait> ChangeLane(LanePosition lane)
    {
        // Otherwise OnFrame would turn the boss back to 0 against the turn made below.
        centerRotation = false;
        currentLane = lane;
        if (this.IsAudible()) SoundManager.Instance.Play("Swap");
        changingLane = true;

        var centre = lane.centralLanePosition;
        // This class changes x only in OnFrame, so with running false a change stays pending and
        // changingLane keeps blocking new ones.
        while (lane.HasToMove(Position.X))
        {
            var x = Position.X;
            sideMovement = Maths.Lerp(
                sideMovement, Vector3.UnitX * (x > centre ? -SideSpeed : SideSpeed), Clock.Delta * SideResponse);
            this.TurnTowards(!lane.HasToTurn(x) ? 0 : x > centre / 2 ? -TurnDegrees : TurnDegrees, speedRotLane);
            yield return Wait.Frame;
        }

        sideMovement = Vector3.Zero;
        // Removes the remainder, up to 0.25 for the middle lane, or any overshoot.
        Position = Position.WithX(centre);
        centerRotation = true;
        changingLane = false;
    }
}
