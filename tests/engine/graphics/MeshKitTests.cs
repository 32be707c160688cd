/*
 * Runs mesh recipes and checks the triangles that come out: the volume that solids enclose, the
 * points that letters cover, and the geometry of a mesh that is built again. Triangles turns
 * indices into corner positions for the first two. A face points along the cross product of its
 * edges, taken in index order.
 */
namespace LootLane.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// Volumes follow from the shapes. Four sides at radius 1 make a square of area 2, so a height
    /// of 2 gives 4, and a pyramid 3 high gives 2 * 3 / 3 = 2. A bevel of 0.5 takes 12 * 0.125 at
    /// the edges and 8 * 5 / 48 at the corners off a cube of 8, leaving 17 / 3. Faces turned
    /// inwards count as negative, so a two-sided box comes to 0.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(default, new(1, 2, 3), 0), 6),
        ["striped box"] = (kit => kit.Box(default, new(1, 2, 3), 0).Striped(new(1, 1, 0), 0.3f, 0xFFFFFF), 6),
        ["mirrored boxes"] = (kit => kit.Mirrored(() => kit.Box(new(2, 0, 0), Vector3.One, 0)), 2),
        ["pyramid, drawn downwards"] = (kit => kit.Cylinder(new(0, 3, 0), default, 1, 0, sides: 4, endRadius: 0), 2),
        ["concave profile"] =
            (kit => kit.Profile(default, 2, 0, 0, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 6),
        ["concave outline"] =
            (kit => kit.Extrude(default, 2, 0, 0, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)), 6),
        ["bevelled cube"] = (kit => kit.Box(default, new(2, 2, 2), 0, bevel: 0.5f), 17f / 3),
        ["square cylinder"] = (kit => kit.Cylinder(default, new(0, 2, 0), 1, 0, sides: 4), 4),
        ["post with a pointed top"] = (kit => kit.Lathe(default, 0, 4, (1, 0), (1, 2), (0, 3)), 14f / 3),
        ["tube"] = (kit => kit.Tube(1, 0, 4, default, new(0, 0, 1), new(0, 0, 3)), 6),
        ["box sliced across the road"] = (kit => kit.Box(default, new(1, 2, 3), 0).Sliced(0.5f), 6),
        ["box turned inside out"] = (kit => kit.Box(default, new(1, 2, 3), 0).Inverted(), -6),
        ["box seen from both sides"] = (kit => kit.Box(default, new(1, 2, 3), 0).TwoSided(), 0),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A face that is missing or inside out changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Adds up the signed volumes of the tetrahedra between each triangle and the point (-1,
        // -1, -1). A closed solid gives the same sum from any point. From the origin, a face in a
        // plane through it, such as the foot of a cylinder at height zero, would add nothing, and
        // its absence would not show.
        var volume = Triangles(Solids[name].Recipe)
            .Sum(t => Vector3.Dot(t[0] + Vector3.One, Vector3.Cross(t[1] - t[0], t[2] - t[0]))) / 6;

        Assert.Equal(Solids[name].Volume, volume, tolerance: 1e-3);
    }

    [Fact]
    public void Lettering_keeps_its_holes_and_is_not_mirrored()
    {
        Fonts.Load(DataFolder.Shipped);
        var letterL = Triangles(kit => kit.Text("L", default, 1, 0));
        var letterO = Triangles(kit => kit.Text("O", default, 1, 0, curveSteps: 2));

        // Letters face -z, towards a viewer who looks along +z.
        Assert.All(letterL, t => Assert.True(Vector3.Cross(t[1] - t[0], t[2] - t[0]).Z < 0));
        // L has its stem on the left and nothing at the upper right; mirroring would swap the two.
        // O is covered on its ring and open in the middle.
        Assert.True(Covers(letterL, new(-0.1f, 0.3f, 0)) && !Covers(letterL, new(0.2f, 0.3f, 0)));
        Assert.True(Covers(letterO, new(0.33f, 0, 0)) && !Covers(letterO, Vector3.Zero));
    }

    // A renderer made anew, after the display was lost, asks again for what the first one let go of.
    [Fact]
    public void A_mesh_let_go_of_is_built_again_the_same_and_its_sisters_are_kept_whole()
    {
        // One recipe makes two meshes: near takes in both layers, far only layer 0, so the box
        // made under On(1) is in near alone.
        var (near, far) = (LayerMask.Of(0, 1), LayerMask.Of(0));
        var meshes = MeshKit.Make(
            kit =>
            {
                kit.Box(default, new(1, 2, 3), 0);
                using (kit.On(1)) kit.Box(new(0, 2, 0), Vector3.One, 0);
            },
            near, far);
        // ToList reads the geometry now; a lazy query would read it only after the meshes were let
        // go of.
        var firsts = meshes.Select(mesh => mesh.Geometry).ToList();

        meshes[0].LetGo();
        var again = meshes[0].Geometry;
        meshes[1].LetGo();

        Assert.Equal(firsts[0].Vertices, again.Vertices);
        Assert.Equal(firsts[0].Indices, again.Indices);
        Assert.Equal(firsts[1].Vertices, meshes[1].Geometry.Vertices);
        Assert.Equal([firsts[0].Bounds, firsts[1].Bounds], meshes.Select(mesh => mesh.Bounds));
        // If both meshes were alike, mixing them up would go unnoticed above.
        Assert.NotEqual(firsts[0].Indices.Length, firsts[1].Indices.Length);
    }

    private static List<Vector3[]> Triangles(Action<MeshKit> recipe)
    {
        var geometry = MeshKit.Make(recipe).Geometry;
        return [.. geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)];
    }

    /// <summary>
    /// A point is inside when it lies on the same side of all three edges, seen along z; one on an
    /// edge counts too. The sign fits triangles that face -z, so this depends on the winding of the
    /// letters.
    /// </summary>
    private static bool Covers(List<Vector3[]> triangles, Vector3 point) =>
        triangles.Exists(t =>
            Enumerable.Range(0, 3).All(i => Vector3.Cross(t[(i + 1) % 3] - t[i], point - t[i]).Z <= 0));
}
