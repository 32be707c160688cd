namespace LootLane.Content;

/// <summary>
/// The things on a lot that are drawn afresh each time it is placed, or that move. Places are in the lot's space.
/// </summary>
public sealed class Props(SceneObject lot)
{
    private const float SightDistance = 60;

    /// <summary>Short enough that a vehicle is still on its lot when the slowest player passes.</summary>
    private const float ShuttleDistance = 28;

    public SceneObject Lot => lot;

    public List<Building.Atrezo> All { get; } = [];

    /// <summary>Further objects to show by night only.</summary>
    public List<SceneObject> Lights { get; } = [];

    /// <summary>Adds a prop; set the fields of the result to make it move or hide.</summary>
    public Building.Atrezo Add(SceneObject prop)
    {
        All.Add(new Building.Atrezo { obj = lot.AddChild(prop) });
        return All[^1];
    }

    public Building.Atrezo Add(Mesh mesh, Vector3 place) => Add(Model(mesh, place));

    /// <summary>A prop that stands at one of a few places, or now and then at none.</summary>
    public void Scatter(Mesh mesh, float hiddenPercent, params Vector3[] places)
    {
        var prop = Add(mesh, places[0]);
        prop.hideProbability = hiddenPercent;
        prop.attr = [.. places.Select(place => new Building.AtrezoAttrs(place))];
    }

    /// <summary>Someone who may be standing there, turned up or down the street.</summary>
    public void Onlooker(Passerby person, Vector3 place, float hiddenPercent = 30)
    {
        var prop = Add(person.Build(place));
        prop.hideProbability = hiddenPercent;
        prop.attr = [new(place, new(0, 150, 0)), new(place, new(0, 210, 0))];
    }

    public void Flashing(Mesh mesh, Vector3 place, float seconds) =>
        Add(mesh, place).addFlashEffect = new(true, seconds);

    public void Pulsing(Mesh mesh, Vector3 place, float largest = 1.12f) =>
        Add(mesh, place).scaleEffect = new(true, Vector3.One, new(largest), inc: 0.004f);

    /// <summary>
    /// A vehicle that drives along the lot as the player comes near, from that place or from its mirror image.
    /// </summary>
    public void Shuttle(SceneObject model, Vector3 start, float unitsPerSecond)
    {
        var step = Vector3.UnitZ * unitsPerSecond * Clock.FrameSeconds;
        var prop = Add(model);
        prop.attr = [new(start, new(0, -90, 0), step), new(start.WithX(-start.X), new(0, 90, 0), step)];
        prop.movingDistPlayer = ShuttleDistance;
    }

    /// <summary>A prop that plays a clip for ever, and rests while the game is paused.</summary>
    public void Animated(Mesh mesh, Vector3 place, AnimationClip clip) =>
        lot.AddChild("Stand", place).AddChild(Model(mesh, default).With(new ClipPlayer(clip)));

    public static SceneObject Model(Mesh mesh, Vector3 place, string name = "Prop") =>
        new SceneObject(name) { LocalPosition = place }.With(new MeshRenderer(mesh) { FarDistance = SightDistance });
}
