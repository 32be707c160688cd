namespace LootLane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A choice of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}

public static class Physics
{
    /// <summary>The nearest collider on the given layers, triggers included, along a unit direction.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit) =>
        App.Shared<PhysicsWorld>().Raycast(origin, direction, length, layers, out hit);
}
