/*
 * Makes the glows for a vehicle's lamps from a few meshes that all vehicles share.
 * VehicleRig.Template calls both Add methods and gives the results to the controller as its head
 * lights and police lights. Lamp places come from the design, which states the right side only;
 * the left is mirrored here.
 */
namespace LootLane.Content;

/// <summary>The light that a getaway vehicle's lamps throw.</summary>
public static class VehicleLights
{
    private const float HazardPeriodSeconds = 0.6f;

    private static readonly Color Beam = 0xFFF1BE;

    /// <summary>Added to the blue asphalt, a paler light would come out as a grey smudge.</summary>
    private static readonly Color Amber = 0xFFCB5C;

    /// <summary>
    /// The beam starts at the origin and points along +z, so placing the mesh at a lamp is enough.
    /// </summary>
    private static readonly Mesh HeadGlow = MeshKit.Make(kit =>
    {
        kit.Blob(new(0, 0, 0.08f), new(0.19f, 0.19f), Vector3.UnitZ, Beam.WithAlpha(0.55f), core: 0.3f);
        // The cone loses its end caps, whose normals lie almost along z, and keeps its sides. Its
        // alpha falls from 0.2 at the lamp through 0.1 at z = 1.5 to 0 at z = 3, so no edge shows
        // at the far end, 3.2.
        kit.Cylinder(default, new(0, -0.22f, 3.2f), 0.09f, Paint.Glowing(Beam), sides: 8, endRadius: 0.42f)
            .Without(face => MathF.Abs(face.Normal.Z) > 0.9f)
            .Recolor((place, color) => color.WithAlpha(0.2f * Maths.InverseLerp(3, 0, place.Z)));
    });

    private static readonly Mesh Pool = MeshKit.Make(kit =>
        kit.Blob(default, new(1.35f, 4), Vector3.UnitY, Amber.WithAlpha(0.3f), core: 0.35f));

    /// <summary>
    /// White, so that the tint alone decides the colour, and two-sided, because it serves lamps at
    /// both ends of the vehicle.
    /// </summary>
    private static readonly Mesh Halo = MeshKit.Make(kit =>
        kit.Blob(default, new(0.19f, 0.19f), Vector3.UnitZ, Color.White.WithAlpha(0.7f), core: 0.25f).TwoSided());

    /// <summary>
    /// Each side is lit for 0.3 of the 0.6 seconds, and at 0.3 exactly only the right. The names
    /// must match the children made in AddHazards.
    /// </summary>
    private static readonly AnimationClip Flashing = new AnimationClip("Hazards", HazardPeriodSeconds, loops: true)
        .Show("Left", time => time < HazardPeriodSeconds / 2)
        .Show("Right", time => time >= HazardPeriodSeconds / 2);

    /// <summary>Beams, their pool on the road, and the glow of the tail lamps, under one switch.</summary>
    public static SceneObject AddHeadLights(SceneObject body, VehicleDesign design)
    {
        var lights = body.AddChild("HeadLights");
        lights.AddMesh("Pool", Pool, new(0, 0.2f, design.HeadLamp.Z + 4), Material.Light);
        foreach (var lamp in BothSides(design.HeadLamp)) lights.AddMesh("Beam", HeadGlow, lamp, Material.Light);
        foreach (var lamp in BothSides(design.TailLamp)) AddHalo(lights,
            lamp - Vector3.UnitZ * 0.07f, Palette.TailLamp.Color);
        return lights;
    }

    /// <summary>Amber lights that flash from side to side, in the menu and under nitro.</summary>
    public static ClipPlayer AddHazards(SceneObject body, VehicleDesign design)
    {
        var hazards = body.AddChild("Hazards");
        // The tail offset is 0.01 more than that of the tail glow, so the two halos do not lie in
        // one plane.
        Vector3[] lamps = [design.HeadLamp + Vector3.UnitZ * 0.09f, design.TailLamp - Vector3.UnitZ * 0.08f];
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Left", -1), ("Right", 1)])
        {
            var pair = hazards.AddChild(name);
            // A single lamp at x = 0 would put both sides in one spot, so they move out to -0.12
            // and 0.12. A lamp at 0.25 stays at 0.25.
            foreach (var lamp in lamps) AddHalo(pair,
                lamp.WithX(side * MathF.Max(lamp.X, 0.12f)), Palette.Indicator.Color);
        }

        return hazards.Add(new ClipPlayer(Flashing));
    }

    /// <summary>
    /// A lamp in the middle comes back once; mirrored, it would be added twice in one place and
    /// shine twice as bright.
    /// </summary>
    private static Vector3[] BothSides(Vector3 right) => right.X == 0 ? [right] : [right, right.WithX(-right.X)];

    private static void AddHalo(SceneObject parent, Vector3 place, Color color) =>
        parent.AddMesh("Halo", Halo, place, Material.Light).Require<MeshRenderer>().Tint = color;
}
