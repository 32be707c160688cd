/*
 * Builds the stone front of the tunnel and the two signals that hang in it. Geometry is drawn
 * around z 0 and moved to the mouth by a frame at -HalfLength. PortalWall makes the right half
 * alone, and Portal mirrors it; Signal puts either sign on the same dark box.
 */
namespace LootLane.Content;

// The mouth of a tunnel: a stone wall, wide enough to close the street.
public static partial class TunnelModels
{
    private const float PortalHalfWidth = 26;
    private const float PortalHeight = 10;
    private const float SignalHeight = 6;

    private static readonly Color Stone = 0xD9B993;

    public static Mesh Portal { get; } = MeshKit.Make(kit =>
    {
        using var atMouth = kit.At(new(0, 0, -HalfLength));
        kit.Mirrored(() => PortalWall(kit));
        kit.Box(new(0, SignalHeight + 0.05f, 0.3f), new(7.2f, 0.22f, 0.22f), Palette.Steel);
    });

    /// <summary>A green arrow, to hang over an open lane at the mouth.</summary>
    public static Mesh OpenSignal { get; } = Signal(kit => kit.Extrude(default, 0, Paint.Glowing(0x4DFF7A), 0,
        new(0, -0.45f), new(-0.42f, 0.02f), new(-0.15f, 0.02f), new(-0.15f, 0.42f), new(0.15f, 0.42f),
            new(0.15f, 0.02f), new(0.42f, 0.02f)));

    /// <summary>A red cross, to hang over a closed one.</summary>
    public static Mesh ClosedSignal { get; } = Signal(kit => kit.Mirrored(() =>
    {
        // One bar leaning 45 degrees is enough, since its mirror image supplies the other stroke
        // of the cross.
        using (kit.At(default, new(0, 0, 45))) kit.Panel(default, new(0.26f, 1.15f), -Vector3.UnitZ, Palette.TailLamp);
    }));

    private static Mesh Signal(Action<MeshKit> sign) => MeshKit.Make(kit =>
    {
        // The mesh stays at x 0, so its lane comes from where it is placed. The box's front lies
        // at z 0.02, just behind a sign drawn at z 0.
        using var hung = kit.At(new(0, SignalHeight - 0.1f, -HalfLength));
        kit.Box(new(0, 0, 0.14f), new(1.25f, 1.25f, 0.24f), Palette.Ink, bevel: 0.06f);
        sign(kit);
    });

    private static void PortalWall(MeshKit kit)
    {
        // The outline climbs the vault from foot to crown, then goes round the outside and back
        // below ground. Its opening, at 1.01 times the vault, is covered by the yellow arch, which
        // spans 0.95 to 1.05.
        Vector2[] wall = [.. Vault.Select(point => point * 1.01f), new(0, PortalHeight),
            new(PortalHalfWidth, PortalHeight), new(PortalHalfWidth, -2), new(HalfWidth, -2)];
        kit.Extrude(default, 0, Stone, 0, wall).Striped(Vector3.UnitY, 1, Stone.Darker(0.1f)).Grounded(3, 0.25f);
        Arch(kit, -0.4f, 0.6f, inner: 1.04f, outer: 1.2f, Palette.Paper);
        Arch(kit, -0.5f, 0.9f, inner: 0.95f, outer: 1.05f, Paint.Glowing(Palette.DangerYellow, 0.5f))
            .Striped(new(1, 1, 0), 0.6f, Palette.Ink);

        kit.Block(new(0, PortalHeight - 0.5f, -0.6f), new(PortalHalfWidth, PortalHeight + 0.1f, 0.4f), Palette.Paper);
        // Pillars stand at 6.4, 12.4, 18.4 and 24.4. The first begins at 5.8, clear of the pale
        // arch, which reaches 4.4 * 1.2 = 5.28.
        for (var x = 6.4f; x < PortalHalfWidth; x += 6)
        {
            kit.Block(new(x - 0.6f, 0, -0.5f), new(x + 0.6f, PortalHeight + 0.8f, 0.2f), 0xC2664A).WithoutBottom()
                .Grounded(3, 0.25f);
            kit.Sphere(new(x, PortalHeight + 1.2f, -0.15f), 0.45f, Paint.Glowing(Lamplight), sides: 6);
        }
    }
}
