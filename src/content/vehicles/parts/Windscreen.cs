namespace LootLane.Content;

/// <summary>A pane that wraps round a little, in a chrome frame.</summary>
/// <param name="Foot">The middle of its lower edge.</param>
/// <param name="Rake">How far its top leans back.</param>
public sealed record Windscreen(Vector3 Foot, float HalfWidth, float Height, float Rake)
{
    public Mesh Pane => MeshKit.Make(kit =>
    {
        kit.Polygon(Trim.Glass, At(-0.6f, 0), At(-0.6f, 1), At(0.6f, 1), At(0.6f, 0)).TwoSided();
        kit.Mirrored(() => kit.Polygon(Trim.Glass, At(0.6f, 0), At(0.6f, 1), At(0.92f, 0.8f), At(1, 0)).TwoSided());
    });

    public void DrawFrame(MeshKit kit, Paint paint) =>
        kit.Tube(0.022f, paint, 4, At(-1, -0.2f), At(-0.92f, 0.8f), At(-0.6f, 1), At(0.6f, 1),
            At(0.92f, 0.8f), At(1, -0.2f)).Smooth(100);

    private Vector3 At(float across, float up) =>
        Foot + new Vector3(across * HalfWidth, up * Height, -up * Rake - 0.3f * HalfWidth * across * across);
}
