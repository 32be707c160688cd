namespace LootLane.Content;

/// <summary>The moving part of a fair's big wheel, which faces the traffic. A theme draws spokes and cabins.</summary>
public sealed class FairWheel
{
    public const int Cabins = 8;

    private const string Wheel = "Wheel";

    private readonly float _radius;
    private readonly Mesh _wheel, _cabin;

    /// <param name="spoke">Draws one spoke, from the hub at the origin to that place on the rim.</param>
    /// <param name="cabin">Draws a white cabin that hangs from the origin.</param>
    public FairWheel(
        float radius, float seconds, Paint rim, Paint innerRim, Action<MeshKit, Vector3> spoke, Action<MeshKit> cabin)
    {
        _radius = radius;
        _cabin = MeshKit.Make(cabin);
        _wheel = MeshKit.Make(kit =>
        {
            using (kit.At(default, new(0, 0, 90)))
            {
                kit.Torus(default, radius, 0.11f, rim, sides: 16, tubeSides: 3);
                kit.Torus(default, radius * 0.55f, 0.08f, innerRim, sides: 8, tubeSides: 3);
            }

            for (var i = 0; i < Cabins; i++) spoke(kit, OnRim(i, turns: 0));
        });

        // The cabins go round without turning, so that they hang upright.
        Ride = new AnimationClip("Ride", seconds, loops: true).Turn(Wheel, time => new(360 * time / seconds, 0, 0));
        foreach (var i in Enumerable.Range(0, Cabins)) Ride.Move(CabinName(i), time => OnRim(i, time / seconds));
    }

    /// <summary>One whole turn, to be played on what <see cref="AddTo"/> returns.</summary>
    public AnimationClip Ride { get; }

    public SceneObject AddTo(SceneObject lot, Vector3 hub, params Color[] cabinColors)
    {
        var ride = lot.AddChild("Ride", hub);
        ride.AddMesh(Wheel, _wheel);
        for (var i = 0; i < Cabins; i++)
        {
            ride.AddChild(CabinName(i), OnRim(i, turns: 0))
                .Add(new MeshRenderer(_cabin) { Tint = cabinColors[i % cabinColors.Length] });
        }

        return ride;
    }

    private static string CabinName(int cabin) => $"Cabin{cabin}";

    private Vector3 OnRim(int cabin, float turns)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (turns + (float)cabin / Cabins));
        return new Vector3(0, cos, sin) * _radius;
    }
}
