/*
 * Lists the obstacle templates by name, each with a function that fills an empty root object. The
 * functions fall into families: standing things, litter, parked vehicles, moving vehicles and the
 * ridable pieces of the other half of this class. Apart from litter, they end in Furnish, which
 * gives the root its tag, damage, hit box and obstacle component. Boxes and shadows are laid out
 * from the near end along +z, so models must be too.
 */
namespace LootLane.Content;

/// <summary>
/// The obstacles. Each one's origin is the middle of its near end, which the hit rules measure against.
/// </summary>
internal static partial class ObstacleTemplates
{
    /// <summary>
    /// Set by Furnish on whatever obstacle it is given. Litter does not pass through there and so
    /// gets no damage value.
    /// </summary>
    private const int Damage = 1;

    private static readonly Color Splinters = 0xFF7A2A;

    /// <summary>
    /// The speeds are read from the tuning when a root is filled. Oncoming cars and taxis are
    /// negated here, but OncomingBus takes a positive speed and negates it itself.
    /// </summary>
    public static IEnumerable<Template> All(ItemTuning tuning) =>
    [
        new("car", root => Parked(root, Traffic.Car)),
        new("taxi", root => Parked(root, Traffic.Taxi)),
        new("van", root => Parked(root, Traffic.Van)),
        new("bus", ParkedBus),
        new("oncomingCar", root => Driving(root, Traffic.Car, -tuning.OncomingCarSpeed)),
        new("oncomingTaxi", root => Driving(root, Traffic.Taxi, -tuning.OncomingTaxiSpeed)),
        new("oncomingBus", root => OncomingBus(root, tuning.OncomingBusSpeed)),
        new("slowCar", root => Driving(root, Traffic.Car, tuning.SlowTrafficSpeed)),
        new("slowVan", root => Driving(root, Traffic.Van, tuning.SlowTrafficSpeed)),
        new("dumpster", root => Standing(root, new Obstacle(), ObstacleModels.Dumpster, new(1.4f, 1.1f, 1.2f))),
        new("roadworks", root => Standing(root, new Obstacle(), ObstacleModels.Roadworks, new(1.5f, 1, 0.6f),
            ObstacleModels.RoadworksGlare)),
        new("barricade", root => Standing(root, new Barricade(), ObstacleModels.Barricade, new(1.5f, 1, 0.5f),
            ObstacleModels.BarricadeGlare)),
        new("container", root => Container(root, ShortContainer)),
        new("containerLong", root => Container(root, LongContainer)),
        new("ramp", PlainRamp),
        new("busRamp", BusRamp),
        new("containerRamp", ContainerRamp),
        new("cone", root => Litter(root, ObstacleModels.Cone, 0.5f)),
        new("bin", root => Litter(root, ObstacleModels.Bin, 0.7f)),
        new("crate", root => Litter(root, ObstacleModels.Crate, 0.8f)),
        new("mailbox", root => Litter(root, ObstacleModels.Mailbox, 0.6f)),
    ];

    /// <summary>A box that stands on its owner's origin and reaches along +z from it.</summary>
    internal static BoxCollider BoxFrom(Vector3 size, bool isTrigger = false) =>
        new() { Center = new(0, size.Y / 2, size.Z / 2), Size = size, IsTrigger = isTrigger };

    /// <summary>
    /// The obstacle's other fields can be set before or after this call, since the root holds the
    /// same instance the caller passes.
    /// </summary>
    private static void Furnish(SceneObject root, ObstacleType obstacle, BoxCollider box)
    {
        obstacle.decreaseLife = Damage;
        root.Tag = Tags.Item;
        root.With(box, obstacle);
    }

    /// <summary>
    /// Moves the shadow half its length forward, because it is centred on its own middle while
    /// obstacles start at their near end. Adding to the position keeps any offset the shadow
    /// already has.
    /// </summary>
    private static void AddShadow(SceneObject root, float width, float length) =>
        root.AddChild(BlobShadow.Under(width, length)).LocalPosition += Vector3.UnitZ * length / 2;

    private static void Standing(
        SceneObject root, ObstacleType obstacle, Mesh mesh, Vector3 size, Mesh? nightGlare = null)
    {
        // The shadow is 0.2 longer than the hit box, so that it shows beyond the object's foot.
        AddShadow(root, size.X, size.Z + 0.2f);
        root.AddMesh("Model", mesh);
        Wreckage.AddTo(root, Wreckage.StripedBoards).Tint = Splinters;
        if (nightGlare is not null) obstacle.lights = [root.AddMesh("Lamps", nightGlare, material: Material.Light)];
        // Must follow the assignment of the lights, so that the glare it has to switch off is
        // already known.
        obstacle.LightsOff();
        Furnish(root, obstacle, BoxFrom(size));
    }

    /// <summary>
    /// Small things that get knocked away and do not block: the box is a trigger and a Throw
    /// component takes the place of an obstacle. The tag on the model marks which child is thrown.
    /// </summary>
    private static void Litter(SceneObject root, Mesh mesh, float size)
    {
        AddShadow(root, size, size);
        root.AddMesh("Model", mesh).Tag = Tags.ThrowModel;
        root.Tag = Tags.Item;
        root.With(BoxFrom(new(size), isTrigger: true), new Throw());
    }

    /// <summary>
    /// The hit box defaults to the vehicle's full size. Pass a smaller one when something else,
    /// such as a roof, has to fill part of that space.
    /// </summary>
    private static void Parked(SceneObject root, TrafficModel vehicle, Vector3? hitBox = null)
    {
        root.Layer = Layers.Player;
        Furnish(root, new Obstacle { lights = [vehicle.AddTo(root).Lamps] }, BoxFrom(hitBox ?? vehicle.Size));
    }

    private static void ParkedBus(SceneObject root)
    {
        // The box stops below the roof, so the roof added next can be driven on. With the
        // full-size box the bus would be an obstacle right to its top.
        Parked(root, Traffic.Bus, UnderRoof(Traffic.Bus.Size.Z));
        AddRoofWithEdge(root, Traffic.Bus.Size.Z);
        TrafficRig.AddHorn(root, new BusHorn(), 0xFF8A20);
    }

    /// <param name="speed">Negative for a vehicle that comes towards the player.</param>
    private static void Driving(SceneObject root, TrafficModel vehicle, float speed)
    {
        root.Layer = Layers.Player;
        // The sign of the speed picks the clip here and the facing below, so a vehicle's look
        // cannot disagree with its direction. Zero counts as forward.
        root.With(new Body(), new ClipPlayer(speed < 0 ? TrafficRig.Backward : TrafficRig.Forward));
        var parts = vehicle.AddTo(root, facesBack: speed < 0);

        // Only a trigger notices the solid things in its way, so the box that a wreck bounces off is a second one.
        Furnish(root, new MovingObstacle { speedMove = speed, lights = [parts.Lamps] },
            BoxFrom(vehicle.Size, isTrigger: true));
        // The solid twin of the trigger, of equal size. It sits on a child, apart from the root
        // that carries the obstacle and its tag.
        root.AddChild("Hull").Add(BoxFrom(vehicle.Size));
    }

    /// <summary>
    /// Expects the speed as a positive number: 10 becomes -10, which turns the bus to face the
    /// player and plays the backward clip.
    /// </summary>
    private static void OncomingBus(SceneObject root, float speed)
    {
        Driving(root, Traffic.Bus, -speed);
        TrafficRig.AddHorn(root, new BusHorn { distOn = 24 }, 0xFFF3C4);
    }
}
