/*
 * Assembles the chaser and the police cars in traffic. Furnish gives both kinds their model,
 * lights, collider and physics, and fills in the controller it is handed before attaching it.
 * TrafficCar adds a magnet and coins around that, while the chaser gets a small component that
 * lights it up during the intro.
 */
namespace LootLane.Content;

/// <summary>Turns the police models into the cars that the rules drive.</summary>
public static class PoliceCars
{
    private const float Gravity = 20;
    private const float Mass = 0.12f;
    private const float FarDistance = 38;
    private const float CoinScale = 0.62f;
    private static readonly Vector3 SkidTorque = new(0.02f, 0.2f, 0.25f);
    /// <summary>
    /// LampLight reads this colour, and static fields are set in textual order, so it has to come
    /// first.
    /// </summary>
    private static readonly Color Beam = 0xFFD77A;

    private static readonly Mesh LampLight = MeshKit.Make(kit =>
        kit.Blob(new(0, 0.08f, 2.2f), new(0.9f, 2.2f), Vector3.UnitY, Beam.WithAlpha(0.24f), core: 0.35f));

    /// <summary>
    /// 240 degrees a second for 1.5 seconds is exactly one turn, so the loop has no jump; change
    /// both together. The empty path turns the object that holds the player.
    /// </summary>
    private static readonly AnimationClip CoinSpin = new AnimationClip("Spin", 1.5f, loops: true)
        .Turn("", time => new(0, 240 * time, 0));

    public static Template Chaser { get; } = new("Chaser", root =>
    {
        // Starts at the position that EnemyManager uses for a disabled enemy, off duty until it is
        // moved.
        root.LocalPosition = EnemyManager.enemyDisabledPosition;
        Furnish(root, PoliceModels.Cruiser, new ControllerEnemyFollow());
        root.Add(new LightsOnInIntro());
    });

    public static Template[] Traffic { get; } =
    [
        TrafficCar(PoliceModels.Bubble, randomMoves: false),
        TrafficCar(PoliceModels.Interceptor, randomMoves: true),
        TrafficCar(PoliceModels.Ranger, randomMoves: true),
    ];

    public static Template XL { get; } = TrafficCar(PoliceModels.MoneyTruck, randomMoves: false, isXL: true);

    private static Template TrafficCar(
        PoliceModel design, bool randomMoves, bool isXL = false) => new(design.Name, root =>
    {
        root.Tag = Tags.Enemy;
        // The box is 2 long and centred on the car's front end: for a car 4 long it runs from z 1
        // to 3, half of it ahead of the bumper.
        var magnet = root.AddChild("Magnet").With(
            new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, design.Size.Z / 2), Size = new(1, 1, 2) },
            new Magnet());
        var car = new ControllerEnemyRandom
        {
            isEnemyRandomXL = isXL,
            randomMoves = randomMoves,
            minDist = 0.2f,
            magnet = magnet,
        };
        var model = Furnish(root, design, car);
        // The coins hang on the model that Furnish returns, so giveCoin is filled only after the
        // controller has been attached. A design without coin places gives an empty array.
        car.giveCoin = [.. design.Coins.Select(place => AddCoin(model, place))];
    });

    /// <summary>
    /// Expects a new controller of either kind and returns the model, for further parts to hang on.
    /// The root's origin is the middle of the car's length, on the ground.
    /// </summary>
    private static SceneObject Furnish(SceneObject root, PoliceModel design, Controller car)
    {
        root.Layer = Layers.Player;
        var model = root.AddChild("Model");
        model.Tag = Tags.PlayerModel;
        model.AddChild(BlobShadow.Under(design.Size.X, design.Size.Z));

        // The hull changes to its simpler mesh at the same distance that is given to the axles, so
        // body and wheels switch together.
        var hull = model.AddChild("Hull")
            .With(new MeshRenderer(design.Body) { FarMesh = design.FarBody, FarDistance = FarDistance });
        hull.Tag = Tags.ThrowModel;
        design.Axles.AddTo(hull, FarDistance);

        car.gravity = Gravity;
        car.groundMask = LayerMask.Of(Layers.Ground);
        car.torqueMagSkid = SkidTorque;
        car.headLights = [model.AddMesh("HeadLights", LampLight, new(0, 0, design.Size.Z / 2), Material.Light)];
        car.policeLights = Sirens.AddTo(model, design.BlueLamp, flareSize: 2, wails: true).Add(new ClipPlayer());

        VehicleEffectRig.AddToPolice(root);
        root.With(
            new BoxCollider { IsTrigger = true, Center = new(0, design.Size.Y / 2, 0), Size = design.Size },
            new Body { Mass = Mass },
            new Enemy { decreaseLife = 1 },
            car);
        return model;
    }

    /// <summary>
    /// The coin object carries position and scale, and the spinner below it the rotation, so the
    /// clip cannot disturb the placing. Both looks of the coin are built, and PoliceCoin is given
    /// the two.
    /// </summary>
    private static SceneObject AddCoin(SceneObject model, Vector3 foot)
    {
        var coin = model.AddChild("Coin", foot + new Vector3(0, 0.22f, 0));
        coin.LocalScale = new Vector3(CoinScale);
        var spinner = coin.AddChild("Spinner").With(new ClipPlayer(CoinSpin) { PlaysAutomatically = true });
        var (standard, multiplier) = PickUpModels.AddCoin(spinner);
        return coin.With(new PoliceCoin { standardCoin = standard, multiplierCoin = multiplier });
    }

    /// <summary>The chaser comes up the street with its lights going, before the chase switches them on.</summary>
    private sealed class LightsOnInIntro : Component
    {
        protected override void OnFrame()
        {
            // The pattern also fails when there is no menu controller, so nothing happens then.
            // While enemyAnim is true the call is repeated every frame, so TurnPoliceLightsOn must
            // bear being called again.
            if (MainMenuSceneController.instance is { enemyAnim: true }) Require<Controller>().TurnPoliceLightsOn();
        }
    }
}
