namespace LootLane.Content;

/// <summary>
/// The skeleton that every character shares, with its origin at the hips. Legs are 0.4 long, the torso is 0.48 high with
/// the shoulders at 0.38, arms are 0.42 long, and the head above it is about 0.62 across.
/// </summary>
public static class Figure
{
    public const string Torso = "Torso";
    public const string Head = "Torso/Head";
    public const string LeftArm = "Torso/LeftArm";
    public const string RightArm = "Torso/RightArm";
    public const float LegLength = 0.4f;

    public static readonly Pose Standing = new(Arm: new(-8, 0, 22), Leg: new(0, 8, 4));
    public static readonly Pose Seated = new(Arm: new(-80, -14, 0), Leg: new(-82, 0, 0));
    public static readonly Pose Astride = new(Arm: new(-72, 10, 0), Leg: new(-38, 0, 30));

    private static readonly Vector3 Neck = new(0, 0.45f, 0);
    private static readonly Vector3 RightShoulder = new(0.25f, 0.37f, 0);
    private static readonly Vector3 RightHip = new(0.115f, 0, 0);

    public static SceneObject Build(string name, Pose pose, CharacterLook? look = null)
    {
        look ??= Robber.Look;
        var root = new SceneObject(name);
        var torso = root.AddMesh(Torso, look.Torso);
        return root.With(new Driver
        {
            torso = torso.Require<MeshRenderer>(),
            head = torso.AddMesh("Head", look.Head, Neck).Require<MeshRenderer>(),
            arms = AddLimbs(torso, "Arm", look.Arm, RightShoulder, pose.Arm),
            legs = AddLimbs(root, "Leg", look.Leg, RightHip, pose.Leg),
        });
    }

    private static MeshRenderer[] AddLimbs(SceneObject parent, string name, Mesh mesh, Vector3 rightJoint, Vector3 rightEuler)
    {
        return [Add("Left", -1), Add("Right", 1)];

        MeshRenderer Add(string prefix, float side)
        {
            var limb = parent.AddMesh(prefix + name, mesh, rightJoint.WithX(side * rightJoint.X));
            limb.LocalEuler = rightEuler * new Vector3(1, side, side);
            return limb.Require<MeshRenderer>();
        }
    }

    /// <summary>The Euler angles of the right arm and leg; the left ones mirror them.</summary>
    public readonly record struct Pose(Vector3 Arm, Vector3 Leg);
}
