namespace LootLane.Content;

/// <summary>What a police car looks like, and where its fittings go. It faces +z and stands on y = 0.</summary>
public sealed record PoliceModel(string Name, Vector3 Size, Mesh Body, Axles Axles)
{
    /// <summary>The middle of the blue lamp; the red one mirrors it.</summary>
    public required Vector3 BlueLamp { get; init; }

    /// <summary>Where the coins aboard stand.</summary>
    public Vector3[] Coins { get; init; } = [];

    public Mesh FarBody { get; } = PoliceParts.FarModel(Size, Size.Y);
}
