namespace LootLane.Game;

/// <summary>A police car in the traffic ahead, which pays points and coins when the player knocks it out.</summary>
public sealed partial class ControllerEnemyRandom : PoliceController
{
    private const float LeftBehindDistance = 5;
    private const float MagnetDistance = 30;
    private const float StepHeight = 0.3f;

    public bool isEnemyRandomXL;

    /// <summary>The next stop starts a crash tumble.</summary>
    public bool deadPhysics = true;

    /// <summary>The last stop came from touching the player.</summary>
    public bool stopByPlayer;

    /// <summary>A vehicle is close behind in its lane.</summary>
    public bool reachingPlayerBlocked;

    /// <summary>The crossroad whose traffic saw this car coming.</summary>
    public Building? crossRoad;

    public ControllerEnemyRandom() => reachingPlayer = true;

    /// <param name="otherMax">The top corner of what the car ran into, or zero.</param>
    public void Stop(Vector3 otherMax = default)
    {
        if (AboveHit(otherMax)) forceMag = forceMagAir;
        stopByPlayer = GameController.Instance.player.OrNull() is { } player && enemyHit == player.Owner.Name;
        TurnHeadLightsOff();
        TurnPoliceLightsOff();
        magnet?.SetActive(false);
        running = false;
        Dead();
        DisableUpdateAction();
    }

    public void Disable()
    {
        Stop();
        DisablePhysics();
        Owner.SetActive(false);
    }

    public override void GetItem(Item it)
    {
        if (running) it.ItemGet(this);
    }

    public override void EnemyHit(SceneObject other)
    {
        if (other.Get<Controller>() is not { } vehicle) return;
        if (vehicle.IsSprintActive()) deadPhysics = false;
        Stop(vehicle.GetBoxMax());
    }

    public override void EnableUpdateAction()
    {
        updateAction = true;
        Owner.Position = Owner.Position.WithY(RestHeight);
    }

    public override void UpdateAction()
    {
        if (!IsDriving) return;
        UpdateHeadLights();
        ReachingPlayer();
        IAInput();
        Drive();
        FixHeight();
    }

    // The car shows its own effects. Left to its item, their layers would stay switched off after a nitro smash.
    protected override void OnFirstFrame() => Get<Item>()?.particles = [];

    protected override void OnFrame()
    {
        ProbeGround();
        CheckLeftOut();
        if (PhysicsEnabled()) UpdateDeadShadow();
        if (updateAction) UpdateAction();
    }

    private void CheckLeftOut()
    {
        if (isAvailable() || Owner.Position.Z >= CameraZ - LeftBehindDistance) return;
        Stop();
        DisablePhysics();
    }

    private void ReachingPlayer()
    {
        if (!reachingPlayer) return;
        if (this.DistanceAheadOfPlayer() < MagnetDistance) magnet?.SetActive(true);
        if (CheckBackCharacter(positionStand, distCheckBackCharacter)) reachingPlayerBlocked = true;
    }

    private void FixHeight()
    {
        if (reachingPlayer && Owner.Position.Y < RestHeight) Owner.Position = Owner.Position.WithY(RestHeight);
    }

    private bool AboveHit(Vector3 otherMax) =>
        (!isGrounded || groundHeight > StepHeight) && otherMax.Y - StepHeight < GetBoxMin().Y;

    private void Dead()
    {
        UpdateAnimationSpeed(0);
        if (deadPhysics) EnablePhysics();
        deadPhysics = true;
        Get<AudioSource>()?.Enabled = false;
        animatorController?.CharacterDead();
    }
}
