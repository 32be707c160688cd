namespace LootLane.Engine;

/// <summary>
/// Makes the colliders of an object meet others. While it is kinematic the rules move the object; otherwise it tumbles
/// as the owner's collider, bouncing off solid colliders unless that collider is a trigger.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    public float Bounciness { get; set; } = 0.25f;

    public bool UseGravity { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Velocity = Spin = PendingTorque = Vector3.Zero;
            if (IsLive) Enlist();
        }
    } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Angular velocity in radians a second, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal Vector3 PendingTorque { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>A force that acts for one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FrameSeconds);

    public void AddTorqueImpulse(Vector3 torque)
    {
        if (!IsKinematic) PendingTorque += torque;
    }

    protected override void OnEnable() => Enlist();

    private void Enlist()
    {
        if (!IsKinematic) App.Shared<PhysicsWorld>().Tumbler.Add(this);
    }
}
