namespace LootLane.Content;

/// <summary>
/// The objects that <see cref="TrafficModel.AddTo"/> made. <paramref name="Lamps"/> is off until night.
/// </summary>
public sealed record TrafficParts(SceneObject Model, SceneObject Body, SceneObject Lamps);

/// <summary>
/// A civilian vehicle, with its tail at z = 0 and its nose towards +z. Its paintwork is a white mesh of its own, so
/// that one model comes in several colours.
/// </summary>
public sealed class TrafficModel
{
    private const float FarDistance = 32;
    private const float AxleWheelRadius = 0.28f;

    private static readonly Mesh Axle = MeshKit.Make(kit => kit.Mirrored(() =>
        kit.Group(wheel => wheel.Wheel(new(0.57f, 0, 0), AxleWheelRadius, 0.28f, Palette.Chrome, sides: 8))
            .Without(face => face.Normal.X < -0.8f)));

    private readonly Mesh _paintwork, _farPaintwork, _trim, _farTrim, _nightLights;
    private readonly Material[] _paints;
    private readonly float[] _axles;

    /// <param name="paintwork">Builds the painted shell, with details when the flag is set.</param>
    /// <param name="trim">Builds everything else but the wheels, likewise.</param>
    /// <param name="axles">Where along z the axles are.</param>
    public TrafficModel(Vector3 size, Action<MeshKit, bool> paintwork, Action<MeshKit, bool> trim, float[] axles,
        params Color[] colors)
    {
        Size = size;
        _axles = axles;
        _paints = [.. colors.Select(color => new Material { Color = color })];
        _paintwork = MeshKit.Make(kit => paintwork(kit, true));
        _farPaintwork = MeshKit.Make(kit => paintwork(kit, false));
        _trim = MeshKit.Make(kit => trim(kit, true));
        _farTrim = MeshKit.Make(kit =>
        {
            trim(kit, false);
            foreach (var z in axles)
            {
                kit.Box(new(0, 0.2f, z), new(size.X + 0.04f, 0.4f, 0.5f), Palette.Rubber).WithoutBottom();
            }
        });
        _nightLights = MeshKit.Make(NightLights);
    }

    public Vector3 Size { get; }

    /// <summary>
    /// Adds the vehicle and its shadow over z = 0 to its length, in one of its colours each time it is shown.
    /// </summary>
    public TrafficParts AddTo(SceneObject parent, bool facesBack = false)
    {
        parent.AddChild(BlobShadow.Under(Size.X, Size.Z)).LocalPosition += Vector3.UnitZ * Size.Z / 2;

        var model = parent.AddChild("Model");
        var body = model.AddChild("Body", facesBack ? Vector3.UnitZ * Size.Z : default);
        body.LocalEuler = new(0, facesBack ? 180 : 0, 0);
        var shell = body.Add(new MeshRenderer(_paintwork, _paints[0])
        {
            FarMesh = _farPaintwork,
            FarDistance = FarDistance
        });
        body.Add(new MeshRenderer(_trim) { FarMesh = _farTrim, FarDistance = FarDistance });
        if (_paints.Length > 1) body.Add(new MaterialSelector { meshRenderer = shell, materials = _paints });

        // The axles are not turned with the body, so the sign of a vehicle's speed turns them the right way.
        foreach (var z in _axles)
        {
            var axle = model.AddChild("Axle", new(0, AxleWheelRadius, facesBack ? Size.Z - z : z));
            axle.LocalScale = new(Size.X / 1.3f, 1, 1);
            axle.With(new MeshRenderer(Axle) { FarDistance = FarDistance }, new WheelRotation());
        }

        var lamps = body.AddMesh("Lamps", _nightLights, material: Material.Light);
        lamps.SetActive(false);
        Wreckage.AddTo(parent, Wreckage.WheelsAndBumper).Matching(shell);
        return new TrafficParts(model, body, lamps);
    }

    private void NightLights(MeshKit kit)
    {
        kit.Blob(new(0, 0.04f, Size.Z + 1.7f), new(0.95f, 2.1f), Vector3.UnitY, Color.Hex(0xFFEBA8, 0.4f), core: 0.3f);
        kit.Blob(new(0, 0.04f, -0.3f), new(0.9f, 0.8f), Vector3.UnitY, Color.Hex(0xFF3020, 0.35f), core: 0.2f,
            sides: 8);
        kit.Mirrored(() =>
        {
            var x = Size.X * 0.32f;
            kit.Blob(new(x, 0.5f, Size.Z + 0.1f), new(0.42f), Vector3.UnitZ, Color.Hex(0xFFF3C4, 0.9f), core: 0.2f,
                sides: 8);
            kit.Blob(new(x, 0.52f, -0.1f), new(0.36f), -Vector3.UnitZ, Color.Hex(0xFF3020, 0.8f), core: 0.2f, sides: 8);
        });
    }
}
