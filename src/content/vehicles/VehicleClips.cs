namespace LootLane.Content;

/// <summary>How a vehicle's body moves on its springs.</summary>
public static class VehicleClips
{
    /// <summary>Parked with the engine running, and a rev every couple of seconds.</summary>
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 2, loops: true)
        .Move(VehicleRig.Body, time => new(0, 0.005f * Wave(time, 9), 0))
        .Turn(VehicleRig.Body, time => new(-1.6f * Rev(time), 0, 0.35f * Wave(time, 7) + 1.2f * Rev(time)));

    public static readonly AnimationClip Race = new AnimationClip("Race", 1, loops: true)
        .Move(VehicleRig.Body, time => new(0, 0.012f * Wave(time, 4) + 0.004f * Wave(time, 11), 0))
        .Turn(VehicleRig.Body, time => new(-1 + 0.6f * Wave(time, 3), 0, 0.7f * Wave(time, 2)));

    /// <summary>From -1 to 1, that many times a second.</summary>
    public static float Wave(float time, float hertz) => MathF.Sin(time * hertz * MathF.Tau);

    private static float Rev(float time) => MathF.Sin(MathF.PI * Maths.InverseLerp(1.3f, 1.8f, time));
}
