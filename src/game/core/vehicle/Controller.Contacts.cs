/*
 * Turns contacts of the vehicle's box into effects on the run. OnContactEnter sorts what was met
 * by tag and then looks at its layer for the tutorial zones, OnContactStay goes on meeting running
 * cars and tracks tunnels, and OnContactExit starts the drop off an edge. Both ways of meeting a
 * vehicle end in MeetVehicle, which notes its name and the time before EnemyHit takes the car's
 * item and pays for the hit.
 */
namespace LootLane.Game;

// What the vehicle's box meets: items, ramps, other vehicles and zones.
public partial class Controller
{
    public const string FirstTutorialZone = "1";
    public const string SecondTutorialZone = "2";
    private const float SameVehicleHitSeconds = 0.1f;

    /// <summary>Towards whatever was hit last; a crash pushes the other way.</summary>
    public Vector3 hitDir;

    /// <summary>The last item that the vehicle touched.</summary>
    public SceneObject? obstacleHit;

    /// <summary>The name of the last vehicle that it touched.</summary>
    public string? enemyHit;

    public float enemyHitTime;

    public delegate void EnterTunnelEventHandler();

    /// <summary>Raised on every step inside a tunnel's entrance zone.</summary>
    public event EnterTunnelEventHandler? OnEnterTunnel;

    public virtual void GetItem(Item it)
    {
        // A pending absorb is called off with all of the item's routines, so none of them is left
        // running when the item is taken.
        if (it.useAbsorb)
        {
            it.useAbsorb = false;
            it.StopAllRoutines();
        }

        it.ItemGet(this);
    }

    public virtual void EnemyHit(SceneObject other)
    {
        if (other.Get<ControllerEnemyRandom>() is not { } car) return;
        GetItem(other.Require<Item>());
        // Life is read after the item has been taken, so a vehicle with none left by then gets no
        // score, coins or hit animation.
        if (RunAttributes.life <= 0) return;

        var run = RunController;
        if (car.isEnemyRandomXL) AddEnemyScoreAndCoins(run.scoreAddEnemyXL, run.coinsAddEnemyXL, car);
        else AddEnemyScoreAndCoins(run.scoreAddEnemy, run.coinsAddEnemy, car);
        animatorController?.CharacterHit();
    }

    /// <summary>Pays for a police car or barricade knocked out; the car, if there is one, gives up its coins.</summary>
    public void AddEnemyScoreAndCoins(float scoreAdd, int coinsAdd, ControllerEnemyRandom? enemy = null)
    {
        RunAttributes.ScoreAdd(scoreAdd, ScoreLabels.Enemy);
        Missions.Instance.OnPoliceHit();
        // This also gives input back, even when the enemy step is not the next one.
        RunController.TutorialStepDone(GameController.TutorialStep.Enemy, "SlideHit");

        // With coinsAdd 5 and a factor of 2, the text shows +10, and both the run and the missions
        // get 10.
        var coins = coinsAdd * GameAttribute.CoinFactor;
        GUIController.Instance.TextAdd(ScoreLabels.Coins + coins, true);
        RunAttributes.coin += coins;
        Missions.Instance.AddCoins(coins);
        if (!IsSprintActive()) enemy?.GiveCoin();
    }

    protected override void OnContactEnter(Collider other)
    {
        var met = other.Owner;
        switch (met.Tag)
        {
            case Tags.Item:
                obstacleHit = met;
                if (met.Get<Item>() is { } item) GetItem(item);
                break;
            case Tags.Ramp when !IsLeavingLane && !PhysicsEnabled() && met.Get<Ramp>() is { } piece:
                MeetRampPiece(piece);
                break;
            case Tags.Player or Tags.Enemy when !HasJustMet(met):
                MeetVehicle(met);
                break;
        }

        if (met.Layer != Layers.Tutorial) return;
        if (met.Name == FirstTutorialZone) RunController.PassFirstStep();
        else if (met.Name == SecondTutorialZone) RunController.PassSecondStep();
    }

    protected override void OnContactStay(Collider other)
    {
        var met = other.Owner;
        // The wait between hits is not applied here; a car is met on each step until its running
        // flag goes off.
        if (IsPlayer && met.Get<ControllerEnemyRandom>() is { running: true }) MeetVehicle(met);

        if (met.Layer == Layers.TunnelEntrance)
        {
            isTunnel = true;
            tunnelType = met.Parent?.Parent?.Get<Item>()?.itemType ?? Item.TypeItem.Null;
            OnEnterTunnel?.Invoke();
        }
        else if (met.Layer == Layers.TunnelExit) isTunnel = false;
    }

    protected override void OnContactExit(Collider other)
    {
        // A vehicle already under physics is left to it, without starting the scripted arc.
        if (other.Get<ObstacleFall>() is { } edge && !PhysicsEnabled()) ObstacleFall(edge);
    }

    /// <summary>
    /// After a meeting at 10.00, the same name at 10.08 is ignored and at 10.15 counts again;
    /// another name counts at once.
    /// </summary>
    private bool HasJustMet(SceneObject vehicle) =>
        vehicle.Name == enemyHit && Clock.Time - enemyHitTime <= SameVehicleHitSeconds;

    private void MeetVehicle(SceneObject other)
    {
        enemyHit = other.Name;
        enemyHitTime = Clock.Time;
        EnemyHit(other);
    }
}
