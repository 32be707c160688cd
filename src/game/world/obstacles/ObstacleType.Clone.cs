namespace LootLane.Game;

// A smashed obstacle hides at once; what is seen flying away is a short-lived copy of it.
public partial class ObstacleType
{
    /// <summary>The lifetime of a clone that is never destroyed.</summary>
    public const float Forever = -1;

    private const float MaxSidewaysShare = 0.1f;
    private const float SmashMagnitude = 50;
    private const float SmashLifetimeSeconds = 2;
    private const float MagnitudePerUnitStep = 80;
    private const float SineOfLaunchAngle = 0.1736482f;
    private const float ThrowRestSeconds = 1;

    public float throwTime;
    public SceneObject? clon;

    // The flight of a clone that has no body: direction, distance and degrees per frame, and the time it has flown.
    public Vector3 throwDir;
    public float throwMag;
    public float throwTorque;
    public float tParab;

    protected bool HasRestedSinceThrow => Clock.Time - throwTime > ThrowRestSeconds;

    /// <summary>Sends a copy of an item flying, by hand or as a tumbling body, and hides the obstacle.</summary>
    public void ThrowClon(
        Item item, Vector3 direction, float magnitude, float torque, float lifetime, bool physicsClone)
    {
        direction = direction.Normalized();
        direction.X = Math.Clamp(direction.X, -MaxSidewaysShare, MaxSidewaysShare);

        throwTime = Clock.Time;
        clon = Scene.Add(physicsClone ? ThrownCopy.WithBody(item) : ThrownCopy.OfModel(item));
        clon.Get<ObstacleType>()?.throwTime = throwTime;
        if (lifetime != Forever) clon.Destroy(lifetime);

        if (clon.Get<Body>() is { } body)
        {
            body.AddImpulse(direction * magnitude);
            body.AddTorqueImpulse(Owner.Right * torque);
        }
        else (throwDir, throwMag, throwTorque, tParab) = (direction, magnitude / MagnitudePerUnitStep, torque, 0);

        HideObj();
    }

    public void ThrowingClon()
    {
        // A pooled obstacle would otherwise keep its last, destroyed copy in memory for good.
        clon = clon.OrNull();
        if (clon is null) return;
        if (clon.Get<Body>() is not null)
        {
            // It turns solid only when it is clear of whatever knocked it.
            if (HasRestedSinceThrow) clon.Get<Collider>()?.IsTrigger = false;
            return;
        }

        var rise = tParab * SineOfLaunchAngle - tParab * tParab / 2;
        clon.Position += throwDir * throwMag + Vector3.UnitY * rise;
        clon.RotateAround(Owner.Right, throwTorque);
        tParab += Clock.Delta;
    }

    private void ThrowTowardsCamera() =>
        ThrowClon(this, GameController.Instance.cameraFol.Position - Position, SmashMagnitude, 0,
            SmashLifetimeSeconds, false);
}
