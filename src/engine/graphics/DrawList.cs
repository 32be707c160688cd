using System.Runtime.InteropServices;

namespace LootLane.Engine;

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, float Distance);

/// <summary>
/// All that one camera sees, culled and sorted for the renderer. One list is refilled for every camera.
/// </summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _opaque = [];
    private readonly List<MeshDraw> _blended = [];
    private readonly List<Drawable> _overlays = [];
    private Frustum _frustum;
    private float _sightDistance;

    public Camera Camera { get; private set; } = null!;

    public Vector3 CameraPosition { get; private set; }

    public Vector3 CameraRight { get; private set; }

    public Vector3 CameraUp { get; private set; }

    public Vector3 CameraForward { get; private set; }

    /// <summary>Real pixels for each pixel of the <see cref="Screen"/>, for painting widgets sharply.</summary>
    public float PixelScale { get; private set; }

    /// <summary>A point is moved by this times the square of how far its z lies beyond the camera's.</summary>
    public Vector3 Curvature { get; private set; }

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(_blended);

    /// <summary>Particles and flares: hidden by opaque meshes in front of them.</summary>
    public QuadBatch Sprites { get; } = new();

    /// <summary>Clouds and lightning: beyond the fog and the bend, and behind everything else.</summary>
    public QuadBatch SkySprites { get; } = new();

    /// <summary>Widgets: on top of everything else this camera draws.</summary>
    public QuadBatch Overlay { get; } = new();

    public void Fill(Camera camera, float pixelScale, Vector3 curvature = default)
    {
        Camera = camera;
        CameraPosition = camera.Position;
        (CameraRight, CameraUp, CameraForward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        PixelScale = pixelScale;
        Curvature = curvature;
        _frustum = new Frustum(camera);
        _sightDistance = camera.IsOutdoors ? Atmosphere.Current.FogEnd : float.PositiveInfinity;
        _opaque.Clear();
        _blended.Clear();
        _overlays.Clear();
        Sprites.Clear();
        SkySprites.Clear();
        Overlay.Clear();

        foreach (var drawable in Drawable.All)
        {
            if (!camera.Layers.Has(drawable.Owner.Layer)) continue;
            if (drawable.OverlayOrder is null) drawable.Draw(this);
            else _overlays.Add(drawable);
        }

        _overlays.Sort(static (a, b) => (a.OverlayOrder, a.Serial).CompareTo((b.OverlayOrder, b.Serial)));
        foreach (var overlay in _overlays) overlay.Draw(this);
        _opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public bool CanSee(Vector3 center, float radius) => CanSee(Bounds.Around(center, new Vector3(2 * radius)));

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (!CanSee(bounds)) return;
        var distance = Vector3.Distance(bounds.Center, CameraPosition);
        var draw = new MeshDraw(mesh, material, matrix, tint * material.Color, distance);
        (material.Blending == Blending.Opaque ? _opaque : _blended).Add(draw);
    }

    private bool CanSee(in Bounds bounds)
    {
        var nearestPoint = Vector3.Clamp(CameraPosition, bounds.Min, bounds.Max);
        if (Vector3.Distance(nearestPoint, CameraPosition) > _sightDistance) return false;
        var (near, far) = (BendAt(bounds.Min.Z), BendAt(bounds.Max.Z));
        var bent = new Bounds(bounds.Min + Vector3.Min(near, far), bounds.Max + Vector3.Max(near, far));
        return _frustum.Touches(bent.Center, bent.Size / 2);
    }

    private Vector3 BendAt(float z)
    {
        var beyond = MathF.Max(0, z - CameraPosition.Z);
        return Curvature * beyond * beyond;
    }
}
