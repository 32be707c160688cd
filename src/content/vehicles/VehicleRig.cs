namespace LootLane.Content;

/// <summary>
/// Turns a <see cref="VehicleDesign"/> into the vehicle that the rules drive, or into its shop model.
/// </summary>
public static class VehicleRig
{
    /// <summary>The part that the driver's animator tips into turns and jolts.</summary>
    public const string Lean = "Lean";

    /// <summary>The part that shakes with the engine, below <see cref="Chassis"/>.</summary>
    public const string Body = "Body";

    public const string Chassis = "Chassis";
    public const string DriverPath = $"{Lean}/{Chassis}/{Body}/Driver/";

    /// <summary>The same for every vehicle, so that the road is as fair to one as to another.</summary>
    public static readonly Vector3 BoxSize = new(1.1f, 1, 1.9f);

    private const float Gravity = 20;

    // A crash kicks the tail up and throws the vehicle back, but seldom onto its roof, so the dazed driver is seen.
    private const float CrashPush = 2.4f;
    private static readonly Vector3 CrashSpin = new(1.2f, 0.35f, 0.3f);

    /// <summary>Where a car driver's right foot is, from the seat.</summary>
    private static readonly Vector3 Pedal = new(0.11f, -0.15f, 0.24f);

    public static Template Template(string name, VehicleDesign design) => new(name, root =>
    {
        root.Tag = Tags.Player;
        root.Layer = Layers.Player;
        var model = root.AddChild("Model");
        model.Tag = Tags.PlayerModel;
        var (body, loot) = Furnish(model, design);
        foreach (var (index, sack) in loot.Index())
            sack.With(new ClipPlayer(LootSack.Toss(index)) { PlaysAutomatically = true }).SetActive(false);
        body.Parent!.With(new ClipPlayer(VehicleClips.Idle, VehicleClips.Race)).Tag = Tags.IdleAnimIni;
        model.With(new Animator(DriverClips.GraphFor(design.IsBike)), new PauseAnimator(), new Suspension(),
            new HandsOnControls(body, design.Grip));

        // The effects give a bike one flame down its middle, which would miss a pair of pipes.
        VehicleEffectRig.AddToPlayer(model, design.Exhaust, isBike: design is { IsBike: true, Exhaust.X: 0 });

        root.With(
            new BoxCollider { IsTrigger = true, Center = new(0, BoxSize.Y / 2, 0), Size = BoxSize },
            new Engine.Body(),
            new Controller
            {
                gravity = Gravity,
                groundMask = LayerMask.Of(Layers.Ground),
                forceMag = CrashPush,
                forceMagDefault = CrashPush,
                torqueMag = CrashSpin,
                torqueMagDefault = CrashSpin,
                money = loot,
                magnet = AddZone(root, "Magnet", center: new(0, 0.5f, 3), size: new(9, 7, 8), new Magnet()),
                headLights = [VehicleLights.AddHeadLights(body, design)],
                policeLights = VehicleLights.AddHazards(body, design),
                headLightsOn = 0.9f,
                headLightsOff = 1.6f,
            },
            new AnimatorController());
        AddZone(root, "CoinRotation", center: new(0, 2, 28), size: new(8, 8, 60), new CoinRotation());
    });

    /// <summary>The vehicle with its driver and loot, for the garage and the results.</summary>
    public static Template ShopModel(string name, VehicleDesign design) => new(name, model => Furnish(model, design));

    private static (SceneObject Body, SceneObject[] Loot) Furnish(SceneObject model, VehicleDesign design)
    {
        model.AddChild(BlobShadow.Under(design.IsBike ? BoxSize.X / 2 : BoxSize.X, BoxSize.Z));
        var lean = model.AddChild(Lean);
        var body = lean.AddChild(Chassis).AddMesh(Body, design.Body);

        // A car's body rolls above its wheels; a bike takes its wheels along.
        var axles = design.IsBike ? lean : model;
        foreach (var wheel in design.Wheels) axles.AddMesh("Wheel", wheel.Mesh, wheel.Center).With(new WheelRotation());

        if (design.Glass is { } glass) body.AddMesh("Glass", glass, material: Material.Translucent);
        foreach (var ornament in design.Ornaments) body.AddOrnament(ornament);
        SeatDriver(body, design);

        return (body, [.. design.Loot.Select((sack, index) => LootSack.AddTo(body, sack.Foot, sack.Size, index))]);
    }

    private static void SeatDriver(SceneObject body, VehicleDesign design)
    {
        var figure = body.AddChild(Figure.Build("Driver", Benny.Design.Look));
        figure.LocalPosition = design.Seat;
        figure.LocalScale = new Vector3(design.DriverSize);

        var driver = figure.Require<Driver>();
        driver.wearsSelected = true;
        Figure.Reach(driver.arms, Figure.ArmReach, body, design.Grip);
        Figure.Reach(driver.legs, Figure.LegReach, body, design.Footrest ?? design.Seat + Pedal);
    }

    private static SceneObject AddZone(SceneObject root, string name, Vector3 center, Vector3 size, Component behaviour)
    {
        var zone = root.AddChild(name).With(new BoxCollider { IsTrigger = true, Center = center, Size = size },
            behaviour);
        zone.Layer = Layers.Default;
        return zone;
    }
}
