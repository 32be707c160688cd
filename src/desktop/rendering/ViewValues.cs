namespace LootLane.Desktop;

/// <summary>What the shaders need to know of one camera.</summary>
internal readonly record struct ViewValues(
    Matrix4x4 ViewProjection, Vector3 Camera, Vector3 Curvature, Vector2 FogRange, Color FogColor, Lighting Lighting)
{
    private static readonly Vector2 NoFog = new(1e8f, 2e8f);

    /// <summary>What is in the sky neither bends nor fades into the fog.</summary>
    public ViewValues ForSky => this with { Curvature = default, FogRange = NoFog };

    public static ViewValues Of(DrawList list)
    {
        var view = list.Camera.View;
        view.Translation = Vector3.Zero;
        var air = Atmosphere.Current;
        var indoors = new ViewValues(
            view * list.Camera.Projection, list.CameraPosition, list.Curvature, NoFog, air.VisibleFog, air.Day);
        return list.Camera.IsOutdoors
            ? indoors with { FogRange = new Vector2(air.FogStart, air.FogEnd), Lighting = air.Lighting }
            : indoors;
    }
}
