namespace LootLane.Content;

/// <summary>Land and water for open lots, reaching into the fog so that no bend shows their edge.</summary>
public static class Terrain
{
    public const float Reach = 44;

    /// <summary>The ground starts this far under the pavement, or the bend would open a crack between them.</summary>
    public const float Tuck = 0.2f;

    private const float BankHeight = 1;

    /// <summary>Level ground from the pavement back, with a bank wherever water may meet it.</summary>
    public static void Land(this MeshKit kit, float length, Color ground, Color bank, float depth = Reach) =>
        kit.Block(new(-length / 2, -BankHeight, -Tuck), new(length / 2, -0.02f, depth), bank)
            .Without(face => face.Normal.Y < -0.9f || MathF.Abs(face.Normal.Z) > 0.9f)
            .Striped(Vector3.UnitX, StreetPiece.SlotLength, bank)
            .Repaint(face => face.Normal.Y > 0.9f, ground);

    /// <summary>Open water at that level, from <paramref name="from"/> back.</summary>
    public static void Water(this MeshKit kit, float length, float level, float from, Paint water) =>
        kit.Panel(new(0, level, (from + Reach) / 2), new(length, Reach - from), Vector3.UnitY, water)
            .Striped(Vector3.UnitX, StreetPiece.SlotLength, water);

    /// <summary>Wave crests between two distances from the road. They stand up, to be seen edge on.</summary>
    public static void Crests(this MeshKit kit, float length, float level, float from, float to, Paint foam, int seed)
    {
        var random = new RandomStream(seed);
        for (var z = from; z < to; z += random.Range(8f, 14f) / length)
        {
            var foot = new Vector3(random.Range(-0.45f, 0.45f) * length, level, z);
            var half = Vector3.UnitZ * random.Range(0.3f, 0.55f);
            kit.Polygon(foam, foot - half, foot + new Vector3(0, 0.11f, -0.12f), foot + half).TwoSided();
        }
    }

    /// <summary>The upper half of an ellipsoid: a hill, a dune, a rock, a heap.</summary>
    public static Shape Mound(this MeshKit kit, Vector3 foot, Vector3 radii, Paint paint, int sides = 7) =>
        kit.Lathe(default, paint, sides, (1, 0), (0.82f, 0.55f), (0.42f, 0.92f), (0, 1)).WithoutBottom()
            .Warp(place => foot + place * radii);
}
