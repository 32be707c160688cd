namespace LootLane.Content;

// The works that close the left lane; the right lane's are their mirror image.
public static partial class TunnelModels
{
    /// <summary>How far from the road's middle the closed lane's wall stands.</summary>
    public const float WallEdge = 1;

    private const float WallHeight = 1;

    private static readonly Paint Red = Paint.Glowing(Palette.DangerRed, 0.85f);
    private static readonly Paint White = Paint.Glowing(Palette.Paper, 0.85f);

    /// <param name="side">-1 for the left lane, 1 for the right.</param>
    /// <param name="isStart">The wall begins here, behind a warning on the road.</param>
    public static Mesh ClosedLane(int side, float fromZ, float toZ, bool isStart) => MeshKit.Make(kit =>
    {
        using var sided = kit.At(default, scale: new(-side, 1, 1));
        kit.Block(new(-WallEdge - 0.35f, 0, fromZ), new(-WallEdge, WallHeight, toZ), Red).WithoutBottom()
            .Striped(Vector3.UnitZ, 2, White)
            .Recolor((place, color) => place.Y < WallHeight ? color.Darker(0.35f) : color);
        kit.Block(new(-HalfWidth, 0, fromZ), new(-WallEdge - 0.35f, 0.6f, toZ), Paint.Glowing(0x6B5A5E))
            .WithoutBottom().Sliced();
        for (var z = fromZ + 2; z < toZ - 1; z += 4)
        {
            kit.Box(new(-WallEdge - 0.17f, WallHeight + 0.25f, z), new(0.08f, 0.5f, 0.08f), Palette.Steel)
                .WithoutBottom();
            kit.Sphere(new(-WallEdge - 0.17f, WallHeight + 0.58f, z), 0.14f, Palette.Indicator, sides: 5);
        }

        for (var z = fromZ + 3; z < toZ - 5; z += BayLength) Pipes(kit, z);
        if (isStart) Warning(kit, fromZ);
    });

    private static void Pipes(MeshKit kit, float z)
    {
        foreach (var place in (Vector2[])[new(-2.2f, 0.88f), new(-2.82f, 0.88f), new(-2.51f, 1.4f)])
        {
            kit.Cylinder(new(place, z), new(place, z + 4), 0.31f, Paint.Glowing(0xE0842E, 0.5f), sides: 7).Smooth(60);
            kit.Disc(new(place, z - 0.01f), 0.22f, -Vector3.UnitZ, Palette.Ink, sides: 7);
        }
    }

    /// <summary>A board with arrows across the lane, and hatching that leads out of the lane well before it.</summary>
    private static void Warning(MeshKit kit, float z)
    {
        kit.Block(new(-HalfWidth, 0, z - 0.02f), new(-WallEdge + 0.02f, WallHeight, z + 0.5f), Red).WithoutBottom()
            .Striped(new(1, 1, 0), 0.3f, White);
        kit.Block(new(-3.7f, WallHeight, z), new(-WallEdge, 2.5f, z + 0.2f), Palette.Ink, bevel: 0.05f);
        for (var x = -3.4f; x < -1.5f; x += 0.75f)
        {
            kit.Extrude(new(x, 1.75f, z - 0.02f), 0, Paint.Glowing(Palette.DangerYellow), 0,
                new(0, 0.55f), new(0.32f, 0.55f), new(0.72f, 0), new(0.32f, -0.55f), new(0, -0.55f), new(0.4f, 0));
        }

        const float hatchLength = 20;
        for (var ahead = 1.5f; ahead < hatchLength; ahead += 2)
        {
            var reach = Maths.Lerp(-WallEdge, -2, ahead / hatchLength);
            kit.Polygon(Vector3.UnitY, Red,
                new(-2.75f, 0.03f, z - ahead - 0.8f), new(-2.75f, 0.03f, z - ahead),
                    new(reach, 0.03f, z - ahead + 1.2f), new(reach, 0.03f, z - ahead + 0.4f));
        }
    }
}
