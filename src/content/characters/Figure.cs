namespace LootLane.Content;

/// <summary>
/// The skeleton that every character shares, with its origin at the hips. Legs are 0.4 long, the torso is 0.48 high
/// with the shoulders at 0.37, arms are 0.45 long, and the head above it is about 0.62 across.
/// </summary>
public static class Figure
{
    public const string Torso = "Torso";
    public const string Head = "Torso/Head";
    public const string LeftArm = "Torso/LeftArm";
    public const string RightArm = "Torso/RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const float LegLength = 0.4f;

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public const float ArmReach = 0.37f;

    /// <summary>From the hip to the middle of the shoe.</summary>
    public const float LegReach = 0.34f;

    private const float LeastStretch = 0.8f, MostStretch = 1.35f;

    private static readonly Vector3 Neck = new(0, 0.45f, 0);
    private static readonly Vector3 RightShoulder = new(0.24f, 0.37f, 0);
    private static readonly Vector3 RightHip = new(0.115f, 0, 0);

    /// <summary>The figure with its limbs hanging straight down.</summary>
    public static SceneObject Build(string name, CharacterLook look)
    {
        var root = new SceneObject(name);
        var torso = root.AddMesh(Torso, look.Torso);
        var head = torso.AddMesh("Head", look.Head, Neck);
        return root.With(new Driver
        {
            torso = torso.Require<MeshRenderer>(),
            head = head.Require<MeshRenderer>(),
            arms = AddLimbs(torso, "Arm", look.Arm, RightShoulder),
            legs = AddLimbs(root, "Leg", look.Leg, RightHip),
            trademark = (look.TrademarkIsOnHead ? head : torso).AddOrnament(look.Trademark),
        });
    }

    /// <summary>
    /// Points a pair of limbs at a place and its mirror image, stretching them a little to get there.
    /// </summary>
    /// <param name="right">The right limb's goal, in the space of <paramref name="holder"/>.</param>
    /// <param name="weight">How far the limbs are drawn from the pose they have.</param>
    public static void Reach(MeshRenderer[] limbs, float length, SceneObject holder, Vector3 right, float weight = 1)
    {
        foreach (var shown in limbs)
        {
            var limb = shown.Owner;
            var goal = Vector3.Transform(right.WithX(MathF.CopySign(right.X, limb.LocalPosition.X)), holder.Matrix);
            if (!Matrix4x4.Invert(limb.Parent!.Matrix, out var toJointSpace)) continue;
            var way = Vector3.Transform(goal, toJointSpace) - limb.LocalPosition;
            var aimed = Rotations.Look(Vector3.Cross(way, Vector3.UnitX), -way);
            limb.LocalRotation = Rotations.Slerp(limb.LocalRotation, aimed, weight);
            limb.LocalScale = new(1,
                Maths.Lerp(1, Math.Clamp(way.Length() / length, LeastStretch, MostStretch), weight), 1);
        }
    }

    private static MeshRenderer[] AddLimbs(SceneObject parent, string name, Mesh mesh, Vector3 rightJoint) =>
    [
        parent.AddMesh("Left" + name, mesh, rightJoint.WithX(-rightJoint.X)).Require<MeshRenderer>(),
        parent.AddMesh("Right" + name, mesh, rightJoint).Require<MeshRenderer>(),
    ];
}
