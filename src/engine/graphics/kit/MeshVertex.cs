namespace LootLane.Engine;

/// <summary>A corner of a mesh under construction. See <see cref="Paint"/> for glow and gloss.</summary>
internal record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Glow, float Gloss)
{
    public readonly PackedVertex Pack()
    {
        var normal = (Normal + Vector3.One) / 2;
        var packedNormal = new Color(normal.X, normal.Y, normal.Z).Pack();
        return new PackedVertex(Position, packedNormal, Color.Pack(), new Color(Glow, Gloss, 0).Pack(), Uv);
    }
}
