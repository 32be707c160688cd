namespace LootLane.Content;

/// <summary>
/// The fixed stretch of Downtown before the generated road: the set of the menu, the intro and a continue.
/// </summary>
public sealed record StartArea(SceneObject Root, ClipPlayer[] Doors, ClipPlayer[] Guards)
{
    /// <summary>Where along the road the bank's doors are.</summary>
    public const float DoorZ = 2;

    private const float EndZ = 16;
    private const float Length = 48;
    private const float SlotX = 3;

    // From the far end backwards. On the right, the bank stands after the first.
    private static readonly string[] LeftSide = ["Hotel", "Grocer", "Diner", "Barber", "Cinema", "Tenement", "Offices"];
    private static readonly string[] RightSide = ["Park", "Pizzeria", "Bakery", "Offices", "Brownstone", "Hotel"];
    private static readonly string[] StreetEnd = ["Tenement", "Cinema", "Offices"];

    public static StartArea Build()
    {
        var root = new SceneObject("Start Area");
        var road = root.AddChild("Road", new(0, 0, EndZ - Length / 2));
        RoadFloor.Lay(road, Length);
        foreach (var surface in road.Children.Where(child => child.Name == "Surface"))
            surface.Add(new SetStartingFloorMaterial { floorMaterialSelector = Streets.FloorMaterials() });

        Line(root, new(-SlotX, 0, EndZ - Length), heading: 180, LeftSide.Reverse());
        Line(root, new(SlotX, 0, EndZ), heading: 0, RightSide[..1]);
        Line(root, new(SlotX, 0, DoorZ - Bank.Length / 2), heading: 0, RightSide[1..]);
        Line(root, new(12, 0, EndZ - Length), heading: 90, StreetEnd);

        var bank = root.AddChild("Bank");
        var props = new Props(bank.AddChild("Lot", new(SlotX + Pavement.FrontFromSlot, Pavement.Height, DoorZ)));
        props.Lot.LocalEuler = new(0, 90, 0);
        var (doors, lights) = Bank.AddTo(props.Lot, props);
        bank.With(new Building { lights = [lights], atrezo = [.. props.All] }, new PlacedForGood());
        root.Add(new BankPigeons(doors[0]));
        return new StartArea(root, doors, BankGuards.Build(root, DoorZ));
    }

    private static void Line(SceneObject root, Vector3 place, float heading, IEnumerable<string> names)
    {
        var rotation = Rotations.Euler(0, heading, 0);
        foreach (var name in names)
        {
            var piece = Downtown.Theme.Pieces.Single(candidate => candidate.Name == name);
            var built = root.AddChild(piece.Template.Build()).With(new PlacedForGood());
            (built.LocalPosition, built.LocalRotation) = (place, rotation);
            BanishPigeons(built.Require<Building>());
            place -= rotation.Turn(Vector3.UnitZ) * piece.Length;
        }
    }

    /// <summary>They would strut about under the menu's camera. The bank has a flock of its own.</summary>
    private static void BanishPigeons(Building building)
    {
        foreach (var flock in building.atrezo.Where(prop => prop.obj.Name == Pigeons.Name)) flock.hideProbability = 100;
    }

    /// <summary>Sets up a building's props once, as the generator does at every placement.</summary>
    private sealed class PlacedForGood : Component
    {
        protected override void OnFirstFrame() => Require<Building>().Enable();
    }
}
