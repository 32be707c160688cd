/*
 * Simulates non-kinematic bodies by giving each a twin in a Jitter2 world. Step discards twins
 * whose body is no longer live or has become kinematic, refreshes static twins for the solid
 * colliders nearby, pushes scene state into the tumbling twins, advances the world and pulls the
 * results back. Each twin carries its collider as its Tag, which Filter reads to decide which
 * shapes may collide.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LootLane.Engine;

/// <summary>
/// Moves the bodies that are not kinematic, on Jitter2. Only they and the solid colliders near them are mirrored into
/// its world, so it costs nothing while nothing tumbles. Its maths has no handedness, so values pass through as
/// they are.
/// </summary>
internal sealed class Tumbler : IDisposable, IBroadPhaseFilter
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.6f;
    private const float MirrorMargin = 1.5f;
    private const float MaxSpinRadiansPerSecond = 7;
    private const float SmallestSide = 0.02f;

    private readonly World _world = new() { Gravity = new JVector(0, -Gravity, 0), AllowDeactivation = false };
    private readonly List<Mirror> _tumbling = [];
    private readonly List<Mirror> _obstacles = [];

    public Tumbler()
    {
        _world.SolveMode = SolveMode.Deterministic;
        _world.BroadPhaseFilter = this;
    }

    public void Add(Body body)
    {
        // A body enlists both when enabled and when it stops being kinematic, so it can arrive
        // while its twin still exists.
        if (_tumbling.Exists(mirror => mirror.Body == body)) return;
        // Without a collider the body gets a unit cube and a null Tag; Filter then rejects its
        // pairs, and it moves without hitting anything.
        var mirror = MakeMirror(body.Get<Collider>(), body);
        mirror.Twin.SetMassInertia(body.Mass);
        mirror.Twin.Restitution = body.Bounciness;
        _tumbling.Add(mirror);
    }

    public void Step(List<Collider> colliders)
    {
        // Walks backwards, so that removing an entry does not shift those still to be visited.
        for (var i = _tumbling.Count - 1; i >= 0; i--)
        {
            if (_tumbling[i].Body is not { IsLive: true, IsKinematic: false }) Remove(_tumbling, i);
        }

        // Runs even when nothing tumbles, because that is what clears the obstacles left by the
        // last body.
        MirrorObstacles(colliders);
        // While the clock stands still nothing is pushed, so pending torque is kept for the next
        // step that moves.
        if (_tumbling.Count == 0 || Clock.Delta == 0) return;

        foreach (var mirror in _tumbling) mirror.Push();
        _world.Step(Clock.Delta, multiThread: false);
        foreach (var mirror in _tumbling) mirror.Pull();
    }

    /// <summary>
    /// Two colliders without a body compare as equal and are rejected too; both are static
    /// obstacles.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        SolidOf(proxyA) is { } a && SolidOf(proxyB) is { } b && a.Body != b.Body;

    public void Dispose() => _world.Dispose();

    private static Collider? SolidOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: Collider { IsLive: true, IsTrigger: false } solid } ? solid : null;

    private void MirrorObstacles(List<Collider> colliders)
    {
        for (var i = _obstacles.Count - 1; i >= 0; i--)
        {
            if (!IsInTheWay(_obstacles[i].Collider!)) Remove(_obstacles, i);
        }

        if (_tumbling.Count == 0) return;
        foreach (var collider in colliders)
        {
            if (!IsInTheWay(collider)) continue;
            var twin = ObstacleFor(collider).Twin;
            JVector center = collider.Box.Center;
            if (twin.Position != center) (twin.Position, twin.Orientation) = (center, collider.Box.Rotation);
        }
    }

    private bool IsInTheWay(Collider collider)
    {
        // A collider on a tumbling body is no obstacle, while one on a kinematic body is, and gets
        // a static twin.
        if (!collider.IsLive || collider.IsTrigger || collider.Body is { IsKinematic: false }) return false;
        foreach (var mirror in _tumbling)
        {
            if (mirror.Collider is { } own && own.Bounds.Grown(MirrorMargin).Overlaps(collider.Bounds)) return true;
        }

        return false;
    }

    private Mirror ObstacleFor(Collider collider)
    {
        foreach (var known in _obstacles)
        {
            if (known.Collider == collider) return known;
        }

        var mirror = MakeMirror(collider, null);
        (mirror.Twin.Position, mirror.Twin.Orientation) = (collider.Box.Center, collider.Box.Rotation);
        mirror.Twin.MotionType = MotionType.Static;
        _obstacles.Add(mirror);
        return mirror;
    }

    private Mirror MakeMirror(Collider? collider, Body? body)
    {
        var twin = _world.CreateRigidBody();
        var size = collider is null ? Vector3.One : collider.Box.HalfSize * 2;
        // The minimum side keeps a flat collider, such as one of height 0, from becoming a box
        // without volume.
        twin.AddShape(new BoxShape(Vector3.Max(size, new Vector3(SmallestSide))));
        twin.Friction = Friction;
        twin.Tag = collider;
        return new Mirror(twin, collider, body);
    }

    private void Remove(List<Mirror> mirrors, int index)
    {
        // The twin and its list entry must go together, or the twin would stay behind in the
        // world.
        _world.Remove(mirrors[index].Twin);
        mirrors.RemoveAt(index);
    }

    private readonly record struct Mirror(RigidBody Twin, Collider? Collider, Body? Body)
    {
        /// <summary>
        /// The twin sits at the collider's centre, not at the owner's position. A local centre of
        /// (0, 1, 0) at scale 2 puts the twin of an unrotated owner at (5, 0, 0) at (5, 2, 0), and
        /// Pull takes the same offset off again.
        /// </summary>
        private Vector3 CenterOffset =>
            Collider is null ? Vector3.Zero : Collider.LocalBounds.Center * Collider.Owner.WorldScale;

        // The rules may move a tumbling object too, so the scene is the truth at the start of every step.
        public void Push()
        {
            var owner = Body!.Owner;
            Twin.Position = owner.Position + owner.Rotation.Turn(CenterOffset);
            Twin.Orientation = Quaternion.Normalize(owner.Rotation);
            Twin.AffectedByGravity = Body.UseGravity;
            Twin.Velocity = Body.Velocity;
            Twin.AngularVelocity = Limited(Body.Spin + SpinFrom(Body.PendingTorque, owner.Rotation));
            // Cleared once it is part of the spin, so that an impulse acts in a single step.
            Body.PendingTorque = Vector3.Zero;
        }

        public void Pull()
        {
            var owner = Body!.Owner;
            // The rotation goes first, because the next line turns the offset by the new one.
            owner.Rotation = Twin.Orientation;
            owner.Position = (Vector3)Twin.Position - owner.Rotation.Turn(CenterOffset);
            Body.Velocity = Twin.Velocity;
            Body.Spin = Twin.AngularVelocity;
        }

        /// <summary>
        /// Keeps the axis and caps the rate: a spin of length 10 becomes 7, one of 3 stays 3.
        /// </summary>
        private static Vector3 Limited(Vector3 spin) =>
            spin.Normalized() * MathF.Min(spin.Length(), MaxSpinRadiansPerSecond);

        /// <summary>
        /// Works in the body's own axes, where a centred box has a diagonal inertia and three
        /// elements suffice, then turns the result back to the world's axes. A torque of 3 about an
        /// axis with inverse inertia 2 adds 6 radians a second.
        /// </summary>
        private Vector3 SpinFrom(Vector3 torque, Quaternion rotation)
        {
            var inverse = Twin.InverseInertia;
            var localTorque = Quaternion.Conjugate(rotation).Turn(torque);
            return rotation.Turn(localTorque * new Vector3(inverse.M11, inverse.M22, inverse.M33));
        }
    }
}
