namespace LootLane.Game;

/// <summary>How the police cars and the bosses swing their noses round.</summary>
internal static class Steering
{
    /// <summary>Turns a frame's worth towards a heading in degrees, keeping pitch and roll.</summary>
    /// <param name="rate">The share of the remaining turn that is made in a second.</param>
    public static void TurnTowards(this Component vehicle, float heading, float rate)
    {
        var body = vehicle.Owner;
        var target = Rotations.Euler(body.LocalEuler.WithY(heading));
        body.LocalRotation = Rotations.Slerp(body.LocalRotation, target, rate * Clock.Delta);
    }
}
