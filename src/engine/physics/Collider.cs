namespace LootLane.Engine;

/// <summary>
/// A box that meets other boxes and rays. Of two colliders that meet, one must be carried by a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component
{
    private int _poseVersion = -1;
    private OrientedBox _box;
    private Bounds _bounds;

    /// <summary>A trigger reports contacts and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on the owner or above it, as found when the collider was last enabled.</summary>
    public Body? Body { get; internal set; }

    public abstract Bounds LocalBounds { get; }

    /// <summary>The box's extent in the world.</summary>
    public ref readonly Bounds Bounds => ref Current()._bounds;

    internal ref readonly OrientedBox Box => ref Current()._box;

    /// <summary>Differs for every spell of being live, so that a contact never outlasts a deactivation.</summary>
    internal int Spell { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Casts a ray against this collider alone. A ray that starts inside it misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        if (!IsLive || !Box.Raycast(origin, direction, length, out var distance)) return false;
        hit = new RayHit(this, origin + direction * distance, distance);
        return true;
    }

    protected override void OnEnable()
    {
        Body = Owner.GetInParents<Body>();
        App.Shared<PhysicsWorld>().Add(this);
    }

    private protected void MarkReshaped() => _poseVersion = -1;

    private Collider Current()
    {
        if (_poseVersion == Owner.PoseVersion) return this;
        _poseVersion = Owner.PoseVersion;
        var local = LocalBounds;
        var halfSize = Vector3.Abs(local.Size * Owner.WorldScale) * 0.5f;
        _box = new OrientedBox(Owner.ToWorld(local.Center), halfSize, Owner.Rotation);
        _bounds = local.Transformed(Owner.Matrix);
        return this;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkReshaped();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkReshaped();
        }
    } = Vector3.One;

    public override Bounds LocalBounds => Engine.Bounds.Around(Center, Size);
}

/// <summary>Collides as the box around a mesh.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public override Bounds LocalBounds => mesh.Bounds;
}
