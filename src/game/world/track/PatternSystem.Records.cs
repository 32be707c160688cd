namespace LootLane.Game;

// The patterns, and the records of what stands where.
public sealed partial class PatternSystem
{
    /// <summary>A building pattern: for each slot, far end first, a template counted from 1, or 0 for none.</summary>
    public sealed class SetBuilding
    {
        public int[] stateBuilding_Left = new int[BuildingSlots];
        public int[] stateBuilding_Right = new int[BuildingSlots];

        public int[] StateBuildingOn(RoadSide side) => side == RoadSide.Left ? stateBuilding_Left : stateBuilding_Right;
    }

    /// <summary>
    /// An item pattern: for each slot, far end first, x is a template counted from 1 and y its height.
    /// </summary>
    public sealed class SetItem
    {
        public readonly Vector2[] itemType_Left = new Vector2[ItemSlots];
        public readonly Vector2[] itemType_SubLeft = new Vector2[ItemSlots];
        public readonly Vector2[] itemType_Middle = new Vector2[ItemSlots];
        public readonly Vector2[] itemType_SubRight = new Vector2[ItemSlots];
        public readonly Vector2[] itemType_Right = new Vector2[ItemSlots];

        public Vector2[] GetPatternItemTypesOn(RoadLane lane) =>
            OfLane(lane, itemType_Left, itemType_SubLeft, itemType_Middle, itemType_SubRight, itemType_Right);
    }

    /// <summary>One count for each template.</summary>
    public sealed class SetFloatItemType(int templates)
    {
        public readonly List<int> item = [.. new int[templates]];
    }

    /// <summary>The free copies of one item template.</summary>
    public sealed class Item_Type
    {
        public readonly List<Item> itemList = [];
    }

    /// <summary>Which building slots of a floor are taken.</summary>
    public sealed class Floor
    {
        public bool[] floor_Slot_Left = [], floor_Slot_Right = [];

        public void InitBuildingFloorSlot(RoadSide side, int size) => Slots(side) = new bool[size];

        public bool[] OccupiedBuildingFloorSlotsOn(RoadSide side) => Slots(side);

        private ref bool[] Slots(RoadSide side) =>
            ref side == RoadSide.Left ? ref floor_Slot_Left : ref floor_Slot_Right;
    }

    /// <summary>Which item slots of a floor are taken.</summary>
    public sealed class FloorItemSlot
    {
        public bool[] floor_Slot_Left = [], floor_Slot_SubLeft = [], floor_Slot_Middle = [];
        public bool[] floor_Slot_SubRight = [], floor_Slot_Right = [];

        public void InitItemSlot(RoadLane lane, int size)
        {
            if (lane == RoadLane.Left) floor_Slot_Left = new bool[size];
            else if (lane == RoadLane.SubLeft) floor_Slot_SubLeft = new bool[size];
            else if (lane == RoadLane.Middle) floor_Slot_Middle = new bool[size];
            else if (lane == RoadLane.SubRight) floor_Slot_SubRight = new bool[size];
            else floor_Slot_Right = new bool[size];
        }

        public bool[] GetFloorItemSlotOn(RoadLane lane) =>
            OfLane(lane, floor_Slot_Left, floor_Slot_SubLeft, floor_Slot_Middle, floor_Slot_SubRight, floor_Slot_Right);
    }

    /// <summary>A floor of the ring, with what stands on it in placing order.</summary>
    public sealed class QueueFloor(SceneObject floor)
    {
        public readonly Floor floorClass = new();
        public readonly FloorItemSlot floorItemSlotClass = new();
        public readonly SceneObject floorObj = floor;
        public readonly List<Building> getBuilding = [];
        public readonly List<Item> getItem = [];

        /// <summary>The floor's own strips, from its start to its end, as found before anything stood on it.</summary>
        internal MeshRenderer[] Strips { get; } = floor.GetAllInTree<MeshRenderer>();
    }

    /// <summary>Item patterns that are laid on consecutive floors.</summary>
    public sealed class MultiplePattern
    {
        public int[] patterns = [];
    }

    /// <summary>
    /// The multi-step pattern that an item pattern belongs to and its place in it; -1 and -1 for none.
    /// </summary>
    public readonly record struct MultiplePatternResponse(int multiplePatternsInd, int patternInd);

    public sealed class TutorialPattern
    {
        public int itemPattern;
    }

    /// <summary>
    /// Lays tutorial step <see cref="patternInd"/> again until the player is past lesson <see cref="stepInd"/>.
    /// </summary>
    public sealed class TutorialRepeatPattern
    {
        public int patternInd;
        public int stepInd;
    }

    private static T OfLane<T>(RoadLane lane, params ReadOnlySpan<T> leftToRight) =>
        leftToRight[RoadLane.OrderedPositions.IndexOf(lane)];
}
