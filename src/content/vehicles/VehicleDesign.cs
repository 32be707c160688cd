namespace LootLane.Content;

/// <summary>
/// All that sets one getaway vehicle apart; <see cref="VehicleRig"/> does the rest. It faces +z, stands on y = 0, and
/// should roughly fill the shared hit box, 1.1 wide and 1.9 long.
/// </summary>
public sealed record VehicleDesign
{
    /// <summary>Everything that is solid and does not move.</summary>
    public required Mesh Body { get; init; }

    public required IReadOnlyList<WheelPlace> Wheels { get; init; }

    /// <summary>The driver's hips.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>Where the driver's right hand holds on, mirrored for the left.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>Where a rider's right foot rests. In a car the feet are out of sight.</summary>
    public Vector3? Footrest { get; init; }

    /// <summary>The right head lamp, mirrored for the left; with x = 0 there is only one.</summary>
    public required Vector3 HeadLamp { get; init; }

    /// <summary>The right tail lamp, likewise.</summary>
    public required Vector3 TailLamp { get; init; }

    /// <summary>The mouth of the right exhaust, likewise.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>The foot of each sack of loot, and its size; size 1 is 0.5 high.</summary>
    public required IReadOnlyList<(Vector3 Foot, float Size)> Loot { get; init; }

    /// <summary>What can be seen through: a windscreen, bubbles.</summary>
    public Mesh? Glass { get; init; }

    public IReadOnlyList<Ornament> Ornaments { get; init; } = [];

    public float DriverSize { get; init; } = 0.84f;

    /// <summary>The whole vehicle leans into a turn, wheels and all.</summary>
    public bool IsBike { get; init; }
}
