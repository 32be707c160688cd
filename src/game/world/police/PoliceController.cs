namespace LootLane.Game;

/// <summary>What the chasing car and the traffic police cars have in common.</summary>
public abstract class PoliceController : Controller
{
    /// <summary>On the road and driving.</summary>
    public bool running;

    /// <summary>The car and the player have not yet closed the gap between them.</summary>
    public bool reachingPlayer;

    /// <summary>The speed gained or lost in a frame.</summary>
    public float speedAdd;

    /// <summary>The yaw of the final skid in degrees; 0 until it is drawn.</summary>
    public float angleSkid;

    protected static Controller Player => GameController.Instance.Player;

    protected static float CameraZ => GameController.Instance.cameraFol.Position.Z;

    protected bool IsDriving => running && GameController.Instance.PlayerIsOnGameplay();

    public override void UpdateHeadLights() => FollowDaylight();

    protected void ProbeGround()
    {
        if (running && GameController.Instance.PlayerIsRunning()) UpdateGroundInfo();
    }

    protected void Drive()
    {
        CheckLane();
        UpdateRamp();
        UpdateObstacleFall();
        MoveForward();
    }

    /// <summary>Turns a frame's worth into the final skid, which points away from the nearer kerb.</summary>
    protected void TurnIntoSkid(int minDegrees, int maxDegrees, float rate)
    {
        if (angleSkid == 0)
        {
            var toTheLeft = positionStand == Position.Middle ? Dice.Range(0, 2) == 0 : positionStand == Position.Right;
            angleSkid = Dice.Range(minDegrees, maxDegrees) * (toTheLeft ? -1 : 1);
        }

        this.TurnTowards(angleSkid, rate);
    }
}
