/*
 * Builds the boards and planted hills over the tunnel mouth. Each entry gives Hill a name, two
 * colours and a callback that plants one thing at a foot point, and Hill does the rest of the
 * work.
 */
namespace LootLane.Content;

// Above a tunnel's mouth, a board and a hill tell which part of town lies at the other end.
public static partial class TunnelModels
{
    /// <summary>One for each theme, in the order of <see cref="Streets.Themes"/>.</summary>
    public static IReadOnlyList<Mesh> Hills { get; } =
    [
        Hill("DOWNTOWN", 0x2F7F86, 0x62B85A, (kit, foot) => kit.Tree(foot, 0x4FAE55, 1.5f)),
        Hill("SEAFRONT", 0xF26B5A, 0xFFE6A8,
            (kit, foot) => Seafront.Palm(kit, foot, height: 3.6f, heading: foot.X * 40)),
        Hill("DOCKS", 0x3F5F8C, 0xA8998C, (kit, foot) =>
        {
            // This frame already carries the foot, so the stack is drawn at the origin. A foot at
            // x -17.4 gives seed 17.
            using var sideOn = kit.At(foot, new(0, 90, 0), new(0.8f));
            Docks.Stack(kit, default, seed: (int)MathF.Abs(foot.X), 2);
        }),
        Hill("WINTER TOWN", 0x7A5FC4, Snow.Paint, (kit, foot) => kit.Fir(foot, 1.3f)),
    ];

    private static Mesh Hill(
        string name, Color board, Paint ground, Action<MeshKit, Vector3> plant) => MeshKit.Make(kit =>
    {
        using var atMouth = kit.At(new(0, 0, -HalfLength));
        var middle = new Vector3(0, PortalHeight - 0.75f, -0.75f);
        kit.Box(middle, new(7.4f, 1.7f, 0.3f), Paint.Glowing(Palette.Paper, 0.6f), bevel: 0.1f);
        // The box's front is at -0.9, so panel and letters each stand slightly before it and do
        // not flicker.
        kit.Panel(middle.WithZ(-0.92f), new(7, 1.34f), -Vector3.UnitZ, Paint.Glowing(board, 0.7f));
        kit.Text(name, middle.WithZ(-0.96f), 0.85f, Paint.Glowing(Palette.Paper), maxWidth: 6.5f, curveSteps: 2);

        // The fixed seed makes the hills repeatable. An extra draw would change all those after
        // it.
        var random = new RandomStream(7);
        (float X, float Width, float Rise)[] mounds = [(-17, 12, 3.4f), (-1, 13, 4), (15, 13, 3.6f)];
        foreach (var (x, width, rise) in mounds)
        {
            // Drops faces below the wall's top and those turned towards +z, away from an
            // approaching player.
            kit.Ellipsoid(new(x, PortalHeight, 6), new(width, rise, 5.5f), ground.Darker(random.Range(0, 0.1f)),
                sides: 10)
                .Without(face => face.Center.Y < PortalHeight || face.Normal.Z > 0.7f).Smooth();
            for (var i = -1; i <= 1; i++)
                plant(kit, new(x + i * width * 0.36f + random.Range(-1f, 1f), PortalHeight + rise * 0.25f,
                    1.6f + MathF.Abs(i) * 0.4f));
        }
    });
}
