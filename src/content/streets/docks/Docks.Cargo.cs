/*
 * Builds four pieces of dockside out of containers. Each piece hands Ashore a callback that draws
 * its fixed mesh and, where it has props, a second one that adds them. Container draws one box up
 * from its foot, and Stack calls it to pile up rows. The crane sets such a row under
 * HoistedContainer, which is a separate mesh so that Swing can turn it. X runs along the street,
 * and the road lies towards negative Z.
 */
namespace LootLane.Content;

// Containers, and the machines that move them. Those beside the road are paler than the ones that stand on it.
public static partial class Docks
{
    private const float BoxWidth = 1.8f, BoxHeight = 1.7f, BoxLength = 4.2f;
    private const float RowPitch = 1.9f;
    private const float SwingSeconds = 3.4f;

    /// <summary>
    /// One full sine wave per clip, so the angle is 0 at both ends and the loop has no jump; it
    /// reaches 4 after 0.85 seconds and -4 after 2.55.
    /// </summary>
    private static readonly AnimationClip Swing = new AnimationClip("Swing", SwingSeconds, loops: true)
        .Turn("", time => new(4 * MathF.Sin(MathF.Tau * time / SwingSeconds), 0, 0));

    private static readonly Mesh HoistedContainer = MeshKit.Make(kit =>
    {
        const float drop = 2.6f;
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            kit.Strut(new(0, 0, z * 0.3f), new(0, -drop, z * 1.3f), 0.05f, Iron);
        kit.Box(new(0, -drop, 0), new(1.2f, 0.24f, 3.6f), Yellow);
        // The origin is the upper end of the cables, so the load swings about it. With its foot at
        // -4.4, the container's top lies at -2.72, right against the underside of the yellow beam.
        Container(kit, new(0, -drop - 0.1f - BoxHeight, 0), Verdigris, "ORCA");
    });

    private static Color[] Liveries => [Rust, SteelBlue, Yellow.Lighter(0.15f), Verdigris, Chalk, 0xE87A78];

    /// <summary>A container with its doors towards the road and its long sides towards the traffic.</summary>
    private static void Container(MeshKit kit, Vector3 foot, Color color, string? line = null)
    {
        var center = foot + new Vector3(0, BoxHeight / 2, 0);
        // Taking 0.04 off the height leaves a thin gap between stacked containers. The back face
        // is left out, so a container has to stand with that side away from the viewer.
        kit.Box(center, new(BoxWidth, BoxHeight - 0.04f, BoxLength), color).Without(face => face.Normal.Z > 0.9f)
            .Grounded(BoxHeight, 0.14f, foot.Y);
        using var detail = kit.Detail();
        // Sets the doors 0.02 in front of the end wall, since panels in the same plane as the wall
        // would flicker.
        using (kit.At(center - new Vector3(0, 0, BoxLength / 2 + 0.02f)))
            kit.Mirrored(() => kit.Panel(new(0.42f, 0, 0), new(0.68f, 1.4f), -Vector3.UnitZ, color.Darker(0.22f)));
        kit.FacingTraffic(center, BoxWidth, () =>
        {
            for (var x = -1.75f; x < 1.8f; x += 0.5f)
                kit.Panel(new(x, 0, 0), new(0.2f, 1.4f), -Vector3.UnitZ, color.Darker(0.2f));
            if (line is not null) kit.Text(line, new(0, 0, -0.02f), 0.75f, Paint.Glowing(Color.White, 0.3f));
        });
    }

    /// <summary>Piles of containers of those heights, in a row along the street from the first one's foot.</summary>
    internal static void Stack(MeshKit kit, Vector3 foot, int seed, params int[] heights)
    {
        var random = new RandomStream(seed);
        foreach (var (pile, height) in heights.Index())
        {
            for (var level = 0; level < height; level++)
            {
                var place = foot + new Vector3(pile * RowPitch, level * BoxHeight, random.Range(-0.3f, 0.3f));
                // Boxes on top of each other are one entry apart and boxes side by side two, so
                // neighbours don't share a colour: seed 1, pile 1, level 2 gives 5, the last
                // entry. The seed must not be negative, or the index could be too.
                Container(kit, place, Liveries[(seed + pile * 2 + level) % Liveries.Length]);
            }
        }
    }

    private static StreetPiece ContainerYard() => Ashore("ContainerYard", 2, kit =>
    {
        Stack(kit, new(-1.5f * RowPitch, 0, 2.6f), seed: 1, 1, 3, 2, 1);
        Stack(kit, new(-0.5f * RowPitch, 0, 7.2f), seed: 4, 4, 3);
        Floodlight(kit, 0);
    });

    private static StreetPiece ContainerTower() => Ashore("ContainerTower", 1, kit =>
    {
        Stack(kit, new(-0.5f * RowPitch, 0, 2.5f), seed: 5, 3, 3);
        // Lies across both piles, on top of their three levels; the gull sits one level higher, on
        // its roof.
        Container(kit, new(0, 3 * BoxHeight, 2.2f), Navy.Lighter(0.15f), "KRILL");
    }, props => props.Gull(new(0, 4 * BoxHeight, 0.6f)));

    private static StreetPiece ForkliftYard() => Ashore("ForkliftYard", 3, kit =>
    {
        kit.Mirrored(() =>
        {
            Crate(kit, new(4.9f, 0, 3), 1.3f);
            Crate(kit, new(4.9f, 0, 4.4f), 1.3f);
            Crate(kit, new(4.9f, 1.3f, 3.7f), 1.2f);
            kit.Panel(new(3, 0, 1.7f), new(6, 0.14f), Vector3.UnitY, Yellow);
        });
        Stack(kit, new(-RowPitch, 0, 6), seed: 2, 2, 1, 2);
        Floodlight(kit, 5);
    }, props => Forklift.AddTo(props, new(-2.6f, 0, 0.2f), new(2.6f, 0, 0.2f)));

    /// <summary>Its boom reaches out over the road, well above anything that drives there.</summary>
    private static StreetPiece GantryCrane() => Ashore("GantryCrane", 2, kit =>
    {
        const float boomY = 9.4f;
        var paint = Paint.Glowing(Yellow, 0.2f);
        kit.Mirrored(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[0.1f, 6.2f])
            {
                kit.Strut(new(2.6f, 0.6f, z), new(1.1f, boomY, z), 0.34f, paint);
                kit.Box(new(2.6f, 0.4f, z), new(1.5f, 0.8f, 0.7f), Navy).WithoutBottom();
            }

            kit.Truss(new(1, boomY, -7), new(1, boomY, 8), Vector3.UnitY * 1.1f, 12, 0.17f, paint);
            kit.Strut(new(1, boomY + 1.1f, 0.1f), new(0, 13.4f, 0.8f), 0.2f, paint);
            kit.Strut(new(1, boomY + 1.1f, -6), new(0, 13.4f, 0.8f), 0.07f, Iron);
            kit.Strut(new(1, boomY + 1.1f, 7.5f), new(0, 13.4f, 0.8f), 0.07f, Iron);
        });
        kit.Strut(new(-2.2f, 3.2f, 0.1f), new(2.2f, 3.2f, 0.1f), 0.26f, paint);
        kit.Box(new(0, boomY + 0.55f, -7), new(2.3f, 1.4f, 0.3f), Navy);
        kit.Box(new(0, boomY + 0.5f, 3.1f), new(2.5f, 1.6f, 2.8f), Navy);
        kit.FacingTraffic(new(0, boomY + 0.5f, 3.1f), 2.5f, () =>
            kit.WindowGrid(Sash with { Width = 0.9f, Height = 0.7f, HasBars = false }, 2, 1, 0, spacing: 1.2f));
        foreach (var z in (ReadOnlySpan<float>)[-6, -3]) kit.Lamplit(new(0, boomY - 0.2f, z), haloRadius: 0.7f);
        Stack(kit, new(-0.5f * RowPitch, 0, 3.1f), seed: 6, 1, 1);
    }, props =>
    {
        // The height 9.1 is the underside of the cab, boomY + 0.5 less half of 1.6, so it has to
        // change together with boomY. The load then hangs down to about 4.7, clear of the
        // containers below.
        props.Lot.AddChild("Trolley", new(0, 9.1f, 3.1f)).AddMesh("Load", HoistedContainer).Looping(Swing);
        Beacon(props, new(0, 10.9f, -7));
    });
}
