namespace LootLane.Game;

/// <summary>The police car on the player's tail, which changes lane wherever the player did.</summary>
public sealed class ControllerEnemyFollow : PoliceController
{
    private const int StartDelayFrames = 3;
    private const float ApproachDeceleration = 15;
    private const float OutOfSightMargin = 1;
    private const float SkidSettledDegrees = 1;

    /// <summary>What it loses in each frame of dropping back, in steps of the run's speed.</summary>
    private const float SpeedSteps = 2;

    /// <summary>Asked to drop back.</summary>
    public bool stoping;

    /// <summary>How much faster than the player it closes in.</summary>
    public float speedInc = 2;

    /// <summary>Seconds spent slowing at the end of the approach.</summary>
    public float deltaTime;
    public bool slowingDown;

    /// <summary>The next chase is the first of a run, and starts from where the intro left the car.</summary>
    public bool firstRun;

    /// <summary>The player's lane changes that are still to be copied, and the z of each.</summary>
    public readonly List<DirectionInput> input = [];
    public readonly List<float> inputPos = [];

    public void Enable()
    {
        Enabled = firstRun = true;
        speedAdd = SpeedSteps * GameController.Instance.speedAdd;
        Owner.SetActive(true);
        reachingPlayer = running = stoping = false;
        StartRoutine(WaitStart());
    }

    public void Disable()
    {
        EndStop();
        DisablePhysics();
        Owner.SetActive(false);
        firstRun = true;
        StopAllRoutines();
        Enabled = false;
    }

    /// <summary>Takes up the chase, from level with the camera.</summary>
    public IEnumerator<Wait> Run()
    {
        if (running) yield break;
        running = true;
        if (!firstRun) yield return Wait.Seconds(StartDelayFrames * Clock.Delta);

        var player = Player;
        positionStand = player.positionStand;
        DisablePhysics();
        RampReset();
        if (!firstRun)
        {
            var height = RestHeight + (player.groundHeight == nullFloat ? 0 : player.groundHeight);
            var z = player.Owner.Position.Z + GameController.Instance.cameraFol.distance;
            Owner.Position = new Vector3(player.GetCurrentLaneX(), height, z);
        }

        Owner.LocalRotation = Constants.RotationZero;
        UpdateAnimationSpeed(1);
        TurnPoliceLightsOn();
        slowingDown = firstRun = false;
        deltaTime = angleSkid = 0;
        obstacleHit = null;
        enemyHit = "";
        speedMove = GameAttribute.Instance.speed + speedInc;
        reachingPlayer = true;
    }

    /// <summary>Begins to drop back.</summary>
    public void Stop()
    {
        if (running) stoping = true;
    }

    /// <summary>Gives up the chase where the car stands, which returns the player's side-hit points.</summary>
    public void EndStop()
    {
        UpdateAnimationSpeed(0);
        GameAttribute.Instance.RestoreSideHit();
        ResetInputs();
        running = stoping = false;
    }

    public void PushInput(DirectionInput direction)
    {
        if (direction == DirectionInput.Null || !running) return;
        input.Add(direction);
        inputPos.Add(Player.Owner.Position.Z);
    }

    /// <summary>Forgets the last lane change, from which the player bounced back.</summary>
    public void PopInput()
    {
        if (input.Count > 0) RemoveInputAt(input.Count - 1);
    }

    public void ResetInputs()
    {
        input.Clear();
        inputPos.Clear();
    }

    public override void GetItem(Item it) => it.ItemGet(this);

    public override void EnemyHit(SceneObject other) { }

    public override void EnableUpdateAction() => updateAction = true;

    public override void UpdateAction()
    {
        if (GameAttribute.Instance.life <= 0)
        {
            StartRoutine(Dead(), nameof(Dead));
            DisableUpdateAction();
        }
        else if (IsDriving)
        {
            UpdateHeadLights();
            IAInput();
            Drive();
        }
    }

    public override void UpdateSpeed()
    {
        var speed = GameAttribute.Instance.speed;
        if (reachingPlayer) CloseIn(speed);
        else if (!stoping) speedMove = speed;
        else
        {
            speedMove -= speedAdd;
            if (speedMove <= 0 || Owner.Position.Z < CameraZ - OutOfSightMargin) EndStop();
        }
    }

    protected override void OnFirstFrame()
    {
        var run = GameController.Instance;
        run.OnPlay += DisablePhysics;
        run.OnPlayerUsedSaveMe += DisablePhysics;
        run.OnGameFinished += DisablePhysics;
    }

    protected override void OnFrame()
    {
        ProbeGround();
        if (updateAction) UpdateAction();
    }

    private void IAInput()
    {
        directInput = DirectionInput.Null;
        if (input.Count == 0 || Owner.Position.Z < inputPos[0]) return;
        directInput = input[0];
        RemoveInputAt(0);
    }

    private void RemoveInputAt(int index)
    {
        input.RemoveAt(index);
        inputPos.RemoveAt(index);
    }

    private void CloseIn(float speed)
    {
        speedMove = speed + speedInc;
        slowingDown |= this.DistanceAheadOfPlayer() >= -GameController.Instance.enemyFollowDistance;
        if (!slowingDown) return;
        deltaTime += Clock.Delta;
        speedMove -= ApproachDeceleration * deltaTime;
        if (speedMove > speed + 0.5f * speedInc) return;
        speedMove = speed;
        reachingPlayer = slowingDown = false;
    }

    private IEnumerator<Wait> Dead()
    {
        EndStop();
        while (Skid()) yield return Wait.Frame;
        hitDir = -Vector3.UnitZ;
        torqueMag = torqueMagSkid;
        EnablePhysics();
        animatorController?.CharacterDead();
    }

    /// <summary>Returns whether the car is still turning.</summary>
    private bool Skid()
    {
        TurnIntoSkid(minDegrees: 5, maxDegrees: 10, rate: 40);
        return MathF.Abs(Maths.DeltaAngle(Owner.Euler.Y, angleSkid)) > SkidSettledDegrees;
    }
}
