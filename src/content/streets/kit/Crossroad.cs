/*
 * Designs a crossing as a Template: one street model with corner houses, pavements, lights and
 * road paint, plus two separate road surfaces. Design prepares the model once, and the function it
 * returns builds a template around it, adding traffic and the component that picks the surface
 * materials. Draw works on one half and lets BothWays repeat it turned round, so its coordinates
 * are centred on the crossing.
 */
namespace LootLane.Content;

/// <summary>
/// A side street with its four corners and its traffic. The piece goes in the fifth slot on the right and takes up the
/// six middle slots of both sides.
/// </summary>
public static class Crossroad
{
    /// <summary>
    /// The length of a corner lot along the main road, and how far its house should reach down the side street.
    /// </summary>
    public const float CornerWidth = 6.4f, CornerDepth = 14;

    private const float HalfStreet = 4;
    private const float FrontX = 3 + Pavement.FrontFromSlot;
    private const float SideLength = 24;
    private const float SurfaceHeight = 0.013f;

    /// <summary>
    /// 12 long, 2 more at either end than the street is wide, so that it also lies under the
    /// stripes around z -5 and 5. Centre and side surfaces are separate meshes because they get
    /// separate materials.
    /// </summary>
    private static readonly Mesh Centre = MeshKit.Make(kit =>
        kit.Panel(new(0, SurfaceHeight, 0), new(2 * RoadFloor.HalfWidth, 2 * HalfStreet + 4),
            Vector3.UnitY, Color.White).Sliced());

    private static readonly Mesh Sides = MeshKit.Make(kit => kit.Mirrored(() =>
        kit.Panel(new(RoadFloor.HalfWidth + SideLength / 2, SurfaceHeight, 0),
            new(SideLength, 2 * HalfStreet), Vector3.UnitY, Color.White).Sliced()));

    /// <param name="corners">Recipes for corner houses, in a lot's space, used in turn.</param>
    public static Func<Template> Design(string name, Pavement pavement, params Action<MeshKit>[] corners)
    {
        var model = new StreetModel(kit => Draw(kit, pavement, corners));
        return () => new Template(name, root =>
        {
            // The root stands in a slot on the right, at x 3; this brings the model back to the
            // middle of the road.
            var middle = root.AddChild("Middle", new(-3, 0, 0));
            var lights = model.AddTo(middle);
            root.Add(new SelectCrossMaterialsAccordingToTheme
            {
                floorMaterialSelector = Streets.FloorMaterials(),
                centerRenderers = [middle.AddMesh("Centre", Centre).Require<MeshRenderer>()],
                sideRenderers = [middle.AddMesh("Sides", Sides).Require<MeshRenderer>()],
            });
            CrossTraffic.AddTo(root);
            root.Add(new Building { typeBuilding = Building.TypeBuilding.Cross, lights = [lights] });
        });
    }

    private static void Draw(MeshKit kit, Pavement pavement, Action<MeshKit>[] corners)
    {
        const float wallZ = HalfStreet - Pavement.KerbZ;
        // Six slots of 4 reach 12 either way. A lot 6.4 wide centred at 8.8 runs from 5.6 to 12,
        // flush with the neighbouring slot.
        const float middleZ = 12 - CornerWidth / 2;
        // Declared outside the callback so that the count runs on through both passes: with two
        // recipes the four corners get 0, 1, 0, 1. At least one recipe is needed, or the remainder
        // divides by zero.
        var corner = 0;
        kit.BothWays(() =>
        {
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                using (kit.At(new(FrontX, Pavement.Height, end * middleZ), new(0, 90, 0)))
                    corners[corner++ % corners.Length](kit);
                using (kit.At(new(FrontX, Pavement.Height, end * (12 + wallZ) / 2), new(0, 90, 0)))
                    pavement.Lay(kit, 12 - wallZ);
                // Turned round on one side, so that both pavements face the side street between
                // them.
                using (kit.At(new(FrontX + SideLength / 2, Pavement.Height, end * wallZ), new(0, end > 0 ? 0 : 180, 0)))
                    pavement.Lay(kit, SideLength);
                kit.Block(new(RoadFloor.HalfWidth, 0, end * HalfStreet),
                    new(FrontX, Pavement.Height, end * wallZ), pavement.Kerb).WithoutBottom();
            }

            TrafficLight(kit, new(3.35f, Pavement.Height, -HalfStreet - 0.6f));
            // Seven stripes, from -2.4 to 2.4. The limit of 2.5 leaves room for rounding, so the
            // last is not lost.
            for (var x = -2.4f; x < 2.5f; x += 0.8f)
                kit.Panel(new(x, SurfaceHeight + RoadFloor.PaintHeight, -HalfStreet - 1),
                    new(0.45f, 1.5f), Vector3.UnitY, Paint.Glowing(0xD5D9E6, 0.3f));
            // Dashes of 1.5 with equal gaps, the last centred at 22.5.
            for (var x = 4.5f; x < SideLength; x += 3)
                kit.Panel(new(x, SurfaceHeight + RoadFloor.PaintHeight, 0), new(1.5f, 0.12f), Vector3.UnitY, 0xD9B95B);
        });
    }

    private static void TrafficLight(MeshKit kit, Vector3 foot)
    {
        using var frame = kit.At(foot);
        kit.Cylinder(default, new(0, 2.7f, 0), 0.08f, 0x3F4663, sides: 5);
        kit.Box(new(0, 3.25f, 0), new(0.52f, 1.3f, 0.36f), Palette.DangerYellow, bevel: 0.06f);
        kit.BothWays(() =>
        {
            // Box face, panel and lamps lie at -0.18, -0.19 and -0.2, so that they don't share a
            // plane. BothWays gives the head a second face for traffic from behind.
            kit.Panel(new(0, 3.25f, -0.19f), new(0.38f, 1.14f), -Vector3.UnitZ, Palette.Ink);
            kit.Disc(new(0, 3.62f, -0.2f), 0.16f, -Vector3.UnitZ, Palette.TailLamp, sides: 8);
            kit.Disc(new(0, 3.25f, -0.2f), 0.14f, -Vector3.UnitZ, 0x7A5A22, sides: 8);
            kit.Disc(new(0, 2.88f, -0.2f), 0.14f, -Vector3.UnitZ, 0x22603F, sides: 8);
        });
    }
}
