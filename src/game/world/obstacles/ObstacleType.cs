namespace LootLane.Game;

/// <summary>The base of everything on the road that a vehicle can run into.</summary>
public partial class ObstacleType : Item
{
    /// <summary>Life or side-hit points that a damaging hit removes.</summary>
    public int decreaseLife;

    /// <summary>The speed of a moving kind; its sign gives the direction.</summary>
    public float speedMove;

    /// <summary>A smash sends the obstacle flying; otherwise the vehicle only bounces.</summary>
    public bool hitObstacleHide = true;

    public bool isRamp;
    public Ramp? ramp;

    /// <summary>How far ahead of the player a traffic police car can still crash into the obstacle.</summary>
    public float distEnemyCrash = 40;

    /// <summary>The kinds that stop civilian traffic.</summary>
    public static bool BlocksTraffic(Item? item) =>
        item?.itemType is TypeItem.Obstacle or TypeItem.Moving_Obstacle or TypeItem.Obstacle_Barricade
            or TypeItem.Cross_Moving_Obstacle or TypeItem.Vertical_Obstacle or TypeItem.TunnelWall;

    /// <summary>The collider is the player's or a traffic police car's, and that vehicle has crashed.</summary>
    public static bool IsTumblingVehicle(Collider other) =>
        other.Body is { IsKinematic: false } && other.Owner.Tag switch
        {
            Tags.Player => true,
            Tags.Enemy => other.Get<ControllerEnemyRandom>() is not null,
            _ => false,
        };

    public override void ItemGet(Controller controller)
    {
        if (controller.IsPlayer) HitObstaclePlayer(controller);
        else if (controller is ControllerEnemyFollow chaser) HitObstacleEnemyF(chaser);
        else if (controller is ControllerEnemyRandom car) HitObstacleEnemyR(car);
    }

    public override void Enable()
    {
        base.Enable();
        LightsOff();
    }

    /// <summary>Looks for a ramp among the obstacle's parts and tells whether there is one.</summary>
    public virtual bool SetIsRamp() => isRamp;

    public virtual void EnableRampGround() { }

    public virtual void DisableRampGround() { }

    public bool IsRamp() => isRamp;

    /// <summary>The chasing car climbs ramps and drives through everything else.</summary>
    public void HitObstacleEnemyF(ControllerEnemyFollow car) => TryClimb(car);

    public void HitObstacleEnemyR(ControllerEnemyRandom car)
    {
        if (TryClimb(car)) return;
        if (itemType == TypeItem.TunnelWall)
        {
            car.sideHit = true;
            return;
        }

        if (!enemyRVulnerable(car, GameController.Instance.player)) return;
        var isFrontHit = FrontHit(car, Vector3.Dot(car.Owner.Forward, GetHitDir(car)));
        car.enemyParticles?.EnableCrash(Position, isFrontHit, false, false);
        car.Stop(GetBoxMax());
        if (car.IsAudible()) SoundManager.Instance.Play("HitDead");
    }

    /// <summary>
    /// A traffic police car is spared while it weaves up to the player, and far ahead where nobody would see.
    /// </summary>
    public bool enemyRVulnerable(ControllerEnemyRandom car, Controller? player) =>
        !(car.IsChangingLane() && car.reachingPlayer) && player.Exists() &&
        car.Owner.Position.Z - player.Owner.Position.Z < distEnemyCrash;

    protected override void Initialise()
    {
        base.Initialise();
        anim = Owner.GetInTree<ClipPlayer>();
        wheels = Owner.GetAllInTree<WheelRotation>();
        SetIsRamp();
    }

    protected override void OnFrame()
    {
        ThrowingClon();
        UpdateLights();
    }

    /// <summary>Starts the vehicle up the ramp, if there is one and the vehicle is lined up with it.</summary>
    protected bool TryClimb(Controller vehicle)
    {
        if (!isRamp || !SpansX(vehicle.Owner.Position.X)) return false;
        vehicle.TriggerRampIn(ramp!.ramp.Require<Ramp>());
        return true;
    }

    /// <summary>Sends a light object in the way of this moving obstacle flying.</summary>
    protected void KnockAway(Item? item)
    {
        // The copy that it sends flying starts inside this obstacle, and must not be knocked away over and over.
        if (item is not Throw { HasRestedSinceThrow: true } light || !HasRestedSinceThrow) return;
        light.ThrowItem((light.Position - Position).Normalized(), null);
    }
}
