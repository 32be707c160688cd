namespace LootLane.Engine;

/// <summary>
/// Builds one indexed mesh from simple shapes. Points can be written as <c>new(x, y, z)</c>; <see cref="At"/> and
/// <see cref="Mirrored"/> change the space in which the shapes that follow are given.
/// </summary>
public sealed partial class MeshKit
{
    private readonly List<(Shape Shape, Matrix4x4 Space, int Layer)> _shapes = [];
    private Matrix4x4 _space = Matrix4x4.Identity;
    private int _layer;

    private MeshKit() { }

    /// <summary>A mesh that follows the recipe when it is first drawn.</summary>
    public static Mesh Make(Action<MeshKit> recipe) => new(() => Weld(Run(recipe).Faces(LayerMask.All)));

    /// <summary>Several meshes from one recipe, each holding some of its layers: a near and a far model, say.</summary>
    public static Mesh[] Make(Action<MeshKit> recipe, params LayerMask[] choices)
    {
        // One run of the recipe serves them all; each mesh takes its own from it, so that none is held here after.
        var waiting = new Geometry?[choices.Length];
        var taken = new bool[choices.Length];
        return [.. choices.Select((_, i) => new Mesh(() => Take(i)))];

        Geometry Take(int choice)
        {
            lock (waiting)
            {
                if (waiting[choice] is null)
                {
                    var kit = Run(recipe);
                    for (var i = 0; i < choices.Length; i++)
                    {
                        if (i == choice || !taken[i]) waiting[i] ??= Weld(kit.Faces(choices[i]));
                    }
                }

                var geometry = waiting[choice]!;
                (waiting[choice], taken[choice]) = (null, true);
                return geometry;
            }
        }
    }

    /// <summary>
    /// Until the scope is disposed, shapes go on that layer instead of layer 0. A group is on one layer.
    /// </summary>
    public Scope On(int layer)
    {
        var scope = new Scope(this);
        _layer = layer;
        return scope;
    }

    /// <summary>Until the scope is disposed, shapes are scaled, then turned by Euler angles, then moved.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var scope = new Scope(this);
        _space = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) *
                 Matrix4x4.CreateTranslation(position) * _space;
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and with x negated.</summary>
    public void Mirrored(Action shapes)
    {
        shapes();
        using (At(default, scale: new Vector3(-1, 1, 1))) shapes();
    }

    /// <summary>Gathers a recipe into one shape, to finish it as a whole.</summary>
    public Shape Group(Action<MeshKit> recipe) => Add(Run(recipe).Faces(LayerMask.All));

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise.</summary>
    public Shape Polygon(Paint paint, params Vector3[] corners) => Add(FaceOf(paint, corners));

    /// <summary>A flat convex polygon, seen from the side that <paramref name="facing"/> points to.</summary>
    public Shape Polygon(Vector3 facing, Paint paint, params Vector3[] corners) =>
        Add(FaceOf(paint, corners).Select(face => Vector3.Dot(face.Normal, facing) < 0 ? face.Flipped() : face));

    private static MeshKit Run(Action<MeshKit> recipe)
    {
        var kit = new MeshKit();
        recipe(kit);
        return kit;
    }

    private List<Face> Faces(LayerMask layers) =>
        [.. _shapes.Where(placed => layers.Has(placed.Layer)).SelectMany(placed => Place(placed.Shape, placed.Space))];

    private static IEnumerable<Face> Place(Shape shape, Matrix4x4 space)
    {
        Matrix4x4.Invert(space, out var inverse);
        var normalSpace = Matrix4x4.Transpose(inverse);
        var mirrors = space.GetDeterminant() < 0;
        return shape.Faces.Select(face =>
            new Face([.. (mirrors ? face.Corners.Reverse() : face.Corners).Select(Moved)]));

        MeshVertex Moved(MeshVertex corner) => corner with
        {
            Position = Vector3.Transform(corner.Position, space),
            Normal = Vector3.TransformNormal(corner.Normal, normalSpace).Normalized(),
        };
    }

    private static Geometry Weld(List<Face> faces)
    {
        OrderedDictionary<PackedVertex, bool> vertices = [];
        List<int> indices = [];
        foreach (var corners in faces.Select(face => face.Corners))
        {
            for (var i = 2; i < corners.Length; i++)
                indices.AddRange([IndexOf(corners[0]), IndexOf(corners[i - 1]), IndexOf(corners[i])]);
        }

        var places = vertices.Keys.Select(vertex => vertex.Position).DefaultIfEmpty().ToList();
        var bounds = new Bounds(places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        return new Geometry([.. vertices.Keys], [.. indices], bounds);

        int IndexOf(MeshVertex vertex)
        {
            vertices.TryAdd(vertex.Pack(), true, out var index);
            return index;
        }
    }

    /// <summary>The face with those corners, or none when it has collapsed to a line.</summary>
    private static IEnumerable<Face> FaceOf(Paint paint, params Vector3[] corners)
    {
        var apart =
            corners.Where((corner, i) => Vector3.DistanceSquared(corner, corners[(i + 1) % corners.Length]) > 1e-10f);
        MeshVertex[] vertices = [.. apart.Select(corner => paint.On(new MeshVertex { Position = corner }))];
        if (vertices.Length >= 3 && new Face(vertices) is { Area: > 1e-7f } face)
            yield return face.Changed(corner => corner with { Normal = face.Normal });
    }

    private Shape Add(IEnumerable<Face> faces)
    {
        var shape = new Shape(faces);
        _shapes.Add((shape, _space, _layer));
        return shape;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshKit _kit;
        private readonly (Matrix4x4 Space, int Layer) _outer;

        internal Scope(MeshKit kit) => (_kit, _outer) = (kit, (kit._space, kit._layer));

        public void Dispose() => (_kit._space, _kit._layer) = _outer;
    }
}
