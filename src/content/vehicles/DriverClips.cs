using static LootLane.Content.VehicleClips;
using State = LootLane.Game.AnimatorController;

namespace LootLane.Content;

/// <summary>
/// What the driver does in each state of the run, and how the vehicle leans with it. The crash is left to the physics,
/// so no clip has the name that would switch the tumble off.
/// </summary>
public static class DriverClips
{
    private const string Torso = VehicleRig.DriverPath + Figure.Torso;
    private const string Head = VehicleRig.DriverPath + Figure.Head;
    private const string LeftArm = VehicleRig.DriverPath + Figure.LeftArm;
    private const string RightArm = VehicleRig.DriverPath + Figure.RightArm;

    /// <summary>The speed at which the run clip plays at its own pace.</summary>
    private const float CruisingSpeed = 10;

    private static readonly AnimatorGraph Car = Graph(rollIntoTurn: -6, bendIntoTurn: 24);
    private static readonly AnimatorGraph Bike = Graph(rollIntoTurn: 17, bendIntoTurn: 8);

    public static AnimatorGraph GraphFor(bool isBike) => isBike ? Bike : Car;

    private static AnimatorGraph Graph(float rollIntoTurn, float bendIntoTurn)
    {
        var graph = new AnimatorGraph()
            .State(State.animatorIdle, Idle())
            .State(State.animatorRun, Run(),
                animator => 0.6f + 0.4f * animator.GetFloat(State.animatorSpeed) / CruisingSpeed)
            .State(State.animatorSwapLeft, Swap(-1, rollIntoTurn, bendIntoTurn))
            .State(State.animatorSwapRight, Swap(1, rollIntoTurn, bendIntoTurn))
            .State(State.animatorHit, Hit())
            .State(State.animatorFall, Flail())
            .State(State.animatorDead, Dazed());
        string[] states =
        [
            State.animatorIdle, State.animatorRun, State.animatorSwapLeft, State.animatorSwapRight,
            State.animatorHit, State.animatorFall, State.animatorDead,
        ];
        foreach (var state in states)
            graph.When(animator => animator.GetBool(state), state,
                fadeSeconds: state == State.animatorRun ? 0.2f : 0.08f);
        return graph;
    }

    // Looks out for the police, first to one side and then to the other.
    private static AnimationClip Idle() => new AnimationClip("Idle", 6, loops: true)
        .Turn(Head, Curve.Smooth(
            (0, default), (0.5f, new(0, -44, 4)), (2.4f, new(0, -44, 4)),
            (2.9f, new(0, 62, -4)), (3.7f, new(0, 62, -4)),
            (4.2f, new(-4, -20, 0)), (5.5f, new(-4, -20, 0)), (6, Vector3.Zero)))
        .Turn(Torso, time => new(2 + 1.5f * Wave(time, 0.5f), 0, 0));

    // Hunched over the wheel, with a glance over the shoulder now and then.
    private static AnimationClip Run() => new AnimationClip("Run", 6, loops: true)
        .Turn(Torso, time => new(9 + 2 * Wave(time, 2), 0, 2 * Wave(time, 1)))
        .Turn(Head, Curve.Smooth(
            (3.6f, new(-8, 0, 0)), (3.9f, new(-10, 135, 0)), (4.6f, new(-10, 135, 0)), (4.9f, new Vector3(-8, 0, 0))));

    private static AnimationClip Swap(int side, float rollIntoTurn, float bendIntoTurn)
    {
        // A bounce sends the vehicle back without another state, so the lean lets go by itself.
        var lean = Curve.Smooth((0.22f, 1f), (0.5f, 0f));
        return new AnimationClip(side < 0 ? "SwapLeft" : "SwapRight", 0.5f)
            .Turn(VehicleRig.Lean, time => new(0, 0, -side * rollIntoTurn * lean(time)))
            .Turn(Torso, time => new(9, 0, -side * bendIntoTurn * lean(time)))
            .Turn(Head, time => new(-8, side * 25 * lean(time), -side * 8 * lean(time)));
    }

    private static AnimationClip Hit()
    {
        var jolt = Curve.Linear((0, 1f), (0.7f, 0f));
        return new AnimationClip("Hit", 0.7f)
            .Turn(VehicleRig.Lean, time => new(0, 0, 9 * Wave(time, 4) * jolt(time)))
            .Turn(Torso, time => new(9, 0, -24 * Wave(time, 4) * jolt(time)))
            .Turn(Head, time => new(-8, 0, 26 * Wave(time - 0.05f, 4) * jolt(time)));
    }

    private static AnimationClip Flail() => new AnimationClip("Fall", 1, loops: true)
        .Turn(Torso, time => new(2, 0, 8 * Wave(time, 2)))
        .Turn(Head, time => new(-6, 0, 10 * Wave(time, 2)))
        .Turn(LeftArm, time => new(20 * Wave(time, 4), 0, -118 + 22 * Wave(time, 5)))
        .Turn(RightArm, time => new(-20 * Wave(time, 4), 0, 118 + 22 * Wave(time, 5)));

    private static AnimationClip Dazed()
    {
        var slump = Curve.Smooth((0.9f, 0f), (1.5f, 1f));
        return new AnimationClip("Dazed", 60)
            .Turn(Torso, time => new(Maths.Lerp(-10, 12, slump(time)), 0, 8 * Wave(time, 1)))
            .Turn(Head, time => new(14 * Wave(time + 0.25f, 1), 0, 16 * Wave(time, 1)))
            .Turn(LeftArm, time => new(0, 0, Maths.Lerp(-118 + 22 * Wave(time, 5), -45, slump(time))))
            .Turn(RightArm, time => new(0, 0, Maths.Lerp(118 + 22 * Wave(time, 5), 45, slump(time))));
    }
}
