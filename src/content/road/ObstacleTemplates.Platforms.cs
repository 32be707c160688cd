/*
 * Builds the containers and ramps, and the roofs and slopes that parked buses and ramps share with
 * them. Each ridable piece combines ground colliders to drive on, a hit box for collisions, and
 * small triggers that mark where a climb or a fall begins. AddSlope and AddRoof supply the ground,
 * RampToPlatform joins the two into a bus or container ramp, and Furnish in the other half of the
 * class makes the result an obstacle. Positions run along +z from the near end, so a piece's
 * offset is the length of what stands before it.
 */
using static LootLane.Content.ObstacleModels;

namespace LootLane.Content;

// Obstacles that can be driven on. Their slopes and roofs are ground; their hit boxes stay below the roofs.
internal static partial class ObstacleTemplates
{
    /// <summary>
    /// The hit box gives up this much height and the roof slab fills it, so together they reach
    /// exactly RoofHeight.
    /// </summary>
    private const float RoofThickness = 0.4f;
    private const float SlopeThickness = 0.3f;
    private const float VehicleHalfLength = 0.95f;

    /// <summary>
    /// A vehicle's nose meets the ramp this far up it, so that by the time it has tilted it lies on the slope.
    /// </summary>
    private const float ClimbStart = 0.3f;

    /// <summary>Narrow, so that only a vehicle whose middle is over the ramp or roof touches these triggers.</summary>
    private const float TriggerWidth = 0.4f;

    /// <summary>
    /// Slopes and containers are static, so their meshes are made once and shared by the templates
    /// that use them.
    /// </summary>
    private static readonly Slope LowSlope = new(3.6f, 1);
    private static readonly Slope RoofSlope = new(5, RoofHeight);
    private static readonly ContainerModel ShortContainer = new(6);
    private static readonly ContainerModel LongContainer = new(12);
    private static readonly Material[] ContainerPaints =
        [new() { Color = 0xF2542D }, new() { Color = 0xFF9326 }, new() { Color = 0xDB3A4E }];

    /// <summary>
    /// The solid part below a roof slab. If it reached full height, a vehicle on the roof would
    /// also be touching the hit box.
    /// </summary>
    private static Vector3 UnderRoof(float length) => new(PlatformWidth, RoofHeight - RoofThickness, length);

    private static void Container(SceneObject root, ContainerModel container)
    {
        container.AddTo(root);
        Wreckage.AddTo(root, Wreckage.StripedBoards).Tint = Splinters;
        AddRoofWithEdge(root, container.Length);
        Furnish(root, new Obstacle(), BoxFrom(UnderRoof(container.Length)));
    }

    private static void PlainRamp(SceneObject root)
    {
        AddSlope(root, LowSlope);
        // With no platform behind it, this ramp's hit box takes the slope's full height of 1 and
        // not the height under a roof.
        FurnishRamp(root, new Obstacle(), LowSlope.Height, LowSlope.Length);
    }

    private static void BusRamp(SceneObject root)
    {
        // Kept in a variable because the lamps exist only once the platform's model is added,
        // which is after RampToPlatform has furnished the root with this same obstacle.
        var obstacle = new Obstacle();
        obstacle.lights = [Traffic.Bus.AddTo(RampToPlatform(root, obstacle, Traffic.Bus.Size.Z)).Lamps];
    }

    private static void ContainerRamp(SceneObject root) =>
        LongContainer.AddTo(RampToPlatform(root, new Obstacle(), LongContainer.Length));

    /// <returns>The object on which the platform's model stands.</returns>
    private static SceneObject RampToPlatform(SceneObject root, Obstacle obstacle, float platformLength)
    {
        AddSlope(root, RoofSlope);
        var roof = AddRoof(root, RoofSlope.Length, platformLength);
        roof.Tag = Tags.Ramp;
        // Marks the flat part as belonging to a ramp too, since the roof continues the slope.
        roof.Add(new Game.Ramp { groundPlatform = true });
        // A single trigger spans slope and platform. For the container ramp that is 5 + 12 = 17
        // long, less the stretch before ClimbStart.
        FurnishRamp(root, obstacle, RoofHeight - RoofThickness, RoofSlope.Length + platformLength);
        // The platform has a solid box of its own, starting where the slope ends, because the hit
        // box on the root is just a trigger.
        return root.AddChild("Platform", new(0, 0, RoofSlope.Length)).With(BoxFrom(UnderRoof(platformLength)));
    }

    private static void FurnishRamp(SceneObject root, Obstacle obstacle, float height, float length)
    {
        // Shortening the box and then moving it by the same amount clears the near end and leaves
        // the far end in place. For the low slope the length is 3.6 - 0.3 = 3.3 and the box runs
        // from 0.3 to 3.6.
        var box = BoxFrom(new(PlatformWidth, height, length - ClimbStart), isTrigger: true);
        box.Center += Vector3.UnitZ * ClimbStart;

        // Smashed from the side, a ramp would vanish from under the coins that arc over it.
        obstacle.hitObstacleHide = false;
        Furnish(root, obstacle, box);
    }

    private static void AddSlope(SceneObject root, Slope slope)
    {
        AddShadow(root, PlatformWidth, slope.Length);
        root.AddMesh("Model", slope.Mesh);

        var ground = Piece("Slope", Layers.Ground, default, new() { groundRamp = true });
        // A negative pitch lifts the far end. The low slope rises 1 over 3.6, which gives about
        // -15.5 degrees.
        ground.LocalEuler = new(-MathF.Atan2(slope.Height, slope.Length) / Maths.DegreesToRadians, 0, 0);
        // The length along the incline, about 3.74 for the low slope. Using the flat length would
        // leave a gap before the top.
        var run = new Vector2(slope.Length, slope.Height).Length();
        // Sunk by half its thickness, so that the upper face, and not the middle of the slab, runs
        // from the origin to the lip.
        ground.Add(new BoxCollider
        {
            Center = new(0, -SlopeThickness / 2, run / 2),
            Size = new(PlatformWidth, SlopeThickness, run)
        });

        var trigger = new Vector3(TriggerWidth, 0.3f, 0.3f);
        // The foot trigger begins just past ClimbStart, at 0.4, so it is met after the hit box
        // begins.
        Piece("Foot", Layers.Ramp, new(0, 0, ClimbStart + 0.1f), new() { ini = true })
            .Add(BoxFrom(trigger, isTrigger: true));
        // Moved back by its own depth to end exactly at the top of the slope: from 3.3 to 3.6 on
        // the low one.
        Piece("Lip", Layers.Ramp, new(0, slope.Height, slope.Length - trigger.Z), new() { fin = true })
            .Add(BoxFrom(trigger, isTrigger: true));

        // Pieces hang from the root and not from the tilted ground, so the triggers stay upright
        // and their positions are in the root's space.
        SceneObject Piece(string name, int layer, Vector3 position, Game.Ramp piece) =>
            root.AddChild(new SceneObject(name) { Tag = Tags.Ramp, Layer = layer, LocalPosition = position })
                .With(piece);
    }

    /// <summary>
    /// The origin lies at the underside of the slab, because BoxFrom builds upwards from it. The
    /// top therefore comes out at RoofHeight.
    /// </summary>
    private static SceneObject AddRoof(SceneObject root, float fromZ, float length) =>
        root.AddChild(new SceneObject("Roof")
        {
            Layer = Layers.Ground,
            LocalPosition = new(0, RoofHeight - RoofThickness, fromZ)
        })
            .With(BoxFrom(new(PlatformWidth, RoofThickness, length)));

    /// <summary>
    /// The edge trigger stops short, so that a vehicle's tail leaves it just as its middle leaves the roof.
    /// </summary>
    private static void AddRoofWithEdge(SceneObject root, float length)
    {
        AddRoof(root, 0, length);
        // On a 12 long roof the trigger ends at 12 - 0.95 + 0.05 = 11.1. When a vehicle's middle
        // reaches 12 its tail is at 11.05, so the two part at about the same moment.
        root.AddChild("Edge", new(0, RoofHeight, 0))
            .With(BoxFrom(new(TriggerWidth + 0.1f, 0.3f, length - VehicleHalfLength + 0.05f), isTrigger: true),
                new ObstacleFall());
    }

    /// <summary>
    /// The mesh is made from the same length and height that AddSlope uses for the collider, which
    /// keeps what is seen and what is driven on together.
    /// </summary>
    private sealed record Slope(float Length, float Height)
    {
        public Mesh Mesh { get; } = ObstacleModels.Ramp(Length, Height);
    }

    /// <summary>
    /// Makes its two meshes once per length. AddTo reuses them for each container it builds.
    /// </summary>
    private sealed record ContainerModel(float Length)
    {
        private readonly Mesh _shell = ContainerShell(Length);
        private readonly Mesh _frame = ContainerFrame(Length);

        public void AddTo(SceneObject parent)
        {
            AddShadow(parent, PlatformWidth, Length);
            var model = parent.AddMesh("Model", _frame);
            model.Tag = Tags.ThrowModel;
            // Only the shell's renderer goes to the selector, so the frame keeps its own look
            // whichever paint is chosen.
            model.Add(new MaterialSelector
            {
                meshRenderer = model.Add(new MeshRenderer(_shell, ContainerPaints[0])),
                materials = ContainerPaints
            });
        }
    }
}
