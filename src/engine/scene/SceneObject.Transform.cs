namespace LootLane.Engine;

// Space is left-handed: x right, y up, z forward. World values are worked out when asked for, and kept until a move.
public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _stale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Current()._rotation;
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The local scales multiplied down the chain of parents.</summary>
    public Vector3 WorldScale => Current()._worldScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Current()._matrix;

    /// <summary>Differs after every move, so that others can keep what they derive from the pose.</summary>
    public int PoseVersion => Current()._poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Quaternion.Conjugate(Rotation).Turn(worldPoint - Position), WorldScale);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 step) => Position += Rotation.Turn(step);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    /// <summary>Turns in place about an axis of the world.</summary>
    public void RotateAround(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Rotations.Around(worldAxis, degrees) * Rotation);

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    // A collapsed axis cannot be undone, so the value passes through it unchanged.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    private void MarkMoved()
    {
        if (_stale) return;
        _stale = true;
        foreach (var child in _children) child.MarkMoved();
    }

    private SceneObject Current()
    {
        if (_stale) Recompute();
        return this;
    }

    private void Recompute()
    {
        _stale = false;
        _poseVersion++;
        _rotation = LocalRotation;
        _worldScale = LocalScale;
        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = LocalPosition;
        if (Parent?.Current() is not { } parent) return;
        _rotation = parent._rotation * _rotation;
        _worldScale *= parent._worldScale;
        _matrix *= parent._matrix;
    }
}
