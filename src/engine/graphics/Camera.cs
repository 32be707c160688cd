namespace LootLane.Engine;

/// <summary>
/// A view of some layers of the scene, along its owner's forward axis. Cameras draw in order of depth.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The live camera whose owner is tagged "MainCamera".</summary>
    public static Camera? Main => All.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The live cameras, lowest depth first.</summary>
    public static List<Camera> All => App.Shared<Registry>();

    public int Depth { get; init; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective and this is half the height of the view in world units.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 200;

    /// <summary>
    /// Sees the <see cref="Atmosphere"/>: sky, fog, bend and night. Other cameras see plain daylight.
    /// </summary>
    public bool IsOutdoors { get; init; }

    /// <summary>When set, covers what the cameras before it drew.</summary>
    public Color? Background { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Owner.Forward, Owner.Up);

    /// <summary>Depth runs from 0 at the near clip to 1 at the far one.</summary>
    public Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Screen.Aspect, 2 * size, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Maths.DegreesToRadians, Screen.Aspect, NearClip, FarClip);

    /// <summary>Screen pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Turn(point - Position);
        return new Vector3(Screen.Size / 2 + new Vector2(local.X, local.Y) * PixelsPerUnitAt(local.Z), local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (new Vector2(screen.X, screen.Y) - Screen.Size / 2) / PixelsPerUnitAt(screen.Z);
        return Position + Owner.Rotation.Turn(new Vector3(across, screen.Z));
    }

    internal static bool AnySees(SceneObject target)
    {
        const float radius = 1;
        foreach (var camera in All)
        {
            if (!camera.Layers.Has(target.Layer)) continue;
            if (new Frustum(camera).Touches(target.Position, new Vector3(radius))) return true;
        }

        return false;
    }

    protected override void OnEnable() => All.Insert(All.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);

    protected override void OnDisable() => All.Remove(this);

    private float PixelsPerUnitAt(float distance) =>
        Screen.Height / 2f / (OrthographicSize ?? distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    private sealed class Registry : List<Camera>;
}

/// <summary>While enabled, blurs all that has been drawn once the camera on the same object has finished.</summary>
public sealed class Blur : Component;
