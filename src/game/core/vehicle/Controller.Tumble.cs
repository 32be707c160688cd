namespace LootLane.Game;

// A crashed vehicle is handed to the physics.
public partial class Controller
{
    private const float TumbleLift = 1;
    private const float TumbleLiftOutOfObstacle = 3;
    private const float WreckShadowHeight = 0.05f;
    private const float HalfTurnDegrees = 180;

    /// <summary>An obstacle is probed at its origin, and its length over this before and after its centre.</summary>
    private const float ObstacleProbeDivisor = 2.5f;

    // The crash's push and spin: as they are now, as they return to, and for a hit from the air or a skid.
    public float forceMag = 1;
    public float forceMagDefault = 0.5f;
    public float forceMagAir = 3;
    public Vector3 torqueMag = new(5, 0, 2);
    public Vector3 torqueMagDefault = new(2.5f, 0, 1);
    public Vector3 torqueMagSkid;

    private Body Chassis => field ??= Require<Body>();

    public bool PhysicsEnabled() => !Chassis.IsKinematic;

    public void EnablePhysics()
    {
        if (PhysicsEnabled()) return;
        SetTumbling(true);

        var lift = TumbleLift;
        if (ObstacleInsideBounds() is { } item)
        {
            Owner.Position = Owner.Position.WithY(item.GetBoxMax().Y + GetBoxCenter().Y + GetBoxSize().Y / 2);
            lift = TumbleLiftOutOfObstacle;
        }

        var headsLeft = Owner.Euler.Y > HalfTurnDegrees;
        var rollsLeft = hitDir.X < 0 || headsLeft;
        Chassis.AddImpulse(new Vector3(-hitDir.X, lift, -hitDir.Z) * forceMag);
        Chassis.AddTorqueImpulse(rollsLeft ? torqueMag.WithZ(-torqueMag.Z) : torqueMag);
    }

    public void DisablePhysics()
    {
        if (!PhysicsEnabled()) return;
        SetTumbling(false);
        obstacleHit.OrNull()?.Get<ObstacleType>()?.EnableRampGround();
        ResetTumbleStrength();
    }

    /// <summary>The obstacle or police car that the player's box sits in.</summary>
    public Item? ObstacleInsideBounds()
    {
        if (!IsPlayer) return null;
        foreach (var obstacle in PatternSystem.Instance.item_Obstacle_Active)
        {
            if (IfInsideBounds(obstacle.Get<Item>()) is { } item) return item;
        }

        foreach (var car in RunController.enemyRandom)
        {
            if (IfInsideBounds(car.Get<Item>()) is { } item) return item;
        }

        return IfInsideBounds(RunController.enemyRandomXL?.Get<Item>());
    }

    /// <summary>Keeps a wreck's shadow flat on the ground, or hides it while the wreck is upside down.</summary>
    public void UpdateDeadShadow()
    {
        if (model is null || shadow is null) return;
        if (model.Up.Y > 0)
        {
            // The shadow is a child of the wreck, and would wander off with every turn of it.
            shadow.Position = HitBox.Bounds.Center.WithY(groundHeight + WreckShadowHeight);
            shadow.Rotation = Rotations.Euler(0, model.Euler.Y, 0);
        }
        else shadow.SetActive(false);
    }

    public void ResetShadow()
    {
        if (shadow is null) return;
        shadow.LocalPosition = iniShadowPos;
        shadow.LocalRotation = iniShadowRot;
        shadow.SetActive(true);
    }

    private void SetTumbling(bool tumbling)
    {
        HitBox.IsTrigger = !tumbling;
        Chassis.UseGravity = tumbling;
        Chassis.IsKinematic = !tumbling;
    }

    private void ResetTumbleStrength()
    {
        forceMag = forceMagDefault;
        torqueMag = torqueMagDefault;
    }

    private Item? IfInsideBounds(Item? item)
    {
        if (item is null) return null;
        var centre = item.Position + Vector3.UnitZ * item.GetBoxCenter().Z;
        var reach = Vector3.UnitZ * item.GetBoxSize().Z / ObstacleProbeDivisor;
        var isInside = InsideBounds(item.Position) || InsideBounds(centre + reach) || InsideBounds(centre - reach);
        return isInside ? item : null;
    }
}
