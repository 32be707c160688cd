/*
 * Fills the pools from which the floors are dressed, in a chain of routines spread over several
 * frames. CalAmountItem counts the item templates in the patterns and starts CalAmountBuilding,
 * which does the same for buildings and starts InitBuilding, which spawns the copies. The order
 * matters, because the Make methods read the pool sizes worked out before them. The counting
 * passes also note which patterns hold a tunnel piece, a ramp or a crossroads. loadingComplete
 * turns true last, and WaitCheckFloor refills no floor until then.
 */
namespace LootLane.Game;

// Reads the patterns once, and makes enough copies of each template for every floor to show its greediest pattern.
public sealed partial class PatternSystem
{
    public int amountFloorSpawn = 4;
    public int[] amountBuildingSpawn = [], amountItemSpawn = [];
    public bool loadingComplete;

    /// <summary>From 0 to 100.</summary>
    public float loadingPercent;

    /// <summary>
    /// building_Obj and item_Obj keep the copies whether or not they stand on a floor, and
    /// building_Obj runs parallel to building_Script.
    /// </summary>
    public readonly List<SceneObject> building_Obj = [], item_Obj = [], floor_Obj = [];
    public readonly List<Building> building_Script = [];
    /// <summary>
    /// Indexed by template. A copy leaves its list while it stands on a floor and comes back
    /// through returnItemWithType.
    /// </summary>
    public readonly List<Item_Type> item_Type_Script = [];
    public readonly List<Floor> floor_Slot = [];
    public readonly List<FloorItemSlot> floor_item_Slot = [];
    public readonly List<int> patternRampIndex = [], patternCrossIndex = [];

    private readonly List<SetFloatItemType> _itemType = [], _buildingType = [];
    private SetFloatItemType? itemTypeMax, buildTypeMax;

    public void EnablePool() => setPoolEnabled(true);

    public void DisablePool() => setPoolEnabled(false);

    private void setPoolEnabled(bool enabled)
    {
        foreach (var building in building_Obj) building.SetActive(enabled);
        foreach (var item in item_Obj) item.SetActive(enabled);
    }

    private IEnumerator<Wait> CalAmountItem()
    {
        ConvertPatternToItemTpyeSet();
        loadingPercent = 1;
        itemTypeMax = LargestCounts(_itemType, item_Pref.Count);
        loadingPercent = 3;
        amountItemSpawn = PoolSizes(itemTypeMax);
        yield return Wait.Frame;
        loadingPercent = 5;
        StartRoutine(CalAmountBuilding());
    }

    private IEnumerator<Wait> CalAmountBuilding()
    {
        ConvertPatternToBuildingTpyeSet();
        loadingPercent = 7;
        buildTypeMax = LargestCounts(_buildingType, building_Pref.Count);
        loadingPercent = 9;
        amountBuildingSpawn = PoolSizes(buildTypeMax);
        yield return Wait.Frame;
        loadingPercent = 10;
        StartRoutine(InitBuilding());
    }

    private IEnumerator<Wait> InitBuilding()
    {
        MakeBuildings();
        loadingPercent = 30;
        MakeItems();
        loadingPercent = 80;
        MakeFloors();
        loadingPercent = 100;
        // Handlers run before this routine parks the spawn checker and while loadingComplete is
        // still false, so they can count on the pools but not on colSpawnCheck.
        OnLoadingComplete?.Invoke();

        spawnObj_Obj = Park(spawnObj_Pref, spawnObj_Pref.Name);
        colSpawnCheck = spawnObj_Obj.GetInTree<ColliderSpawnCheck>()
            ?? throw new InvalidOperationException($"{spawnObj_Obj} has no spawn checker.");
        colSpawnCheck.headParent = spawnObj_Obj;
        DisablePool();
        yield return Wait.Frame;
        loadingComplete = true;
    }

    // Only the driving lanes count: what lies between them shares the pools and makes no pattern a tunnel or a ramp.
    private void ConvertPatternToItemTpyeSet()
    {
        foreach (var (pattern, slots) in patternItem.Index())
        {
            var counts = new SetFloatItemType(item_Pref.Count);
            // Added before the slots are read, so that a pattern without items still gets a row
            // and row numbers equal pattern numbers.
            _itemType.Add(counts);
            foreach (var slot in RoadLane.CirculablePositions.SelectMany(slots.GetPatternItemTypesOn))
            {
                // Templates count from 1, so 0 means an empty slot. An x of 2.5 passes this test
                // and has the template at index 1 checked for a tunnel or ramp, but TemplateIn
                // gives None for it, so no copy is counted.
                if (slot.X < 1 || slot.X > item_Pref.Count) continue;
                NoteTunnelOrRamp(pattern, item_Pref[(int)slot.X - 1].Sample);
                if (TemplateIn(slot) is not None and var template) counts.item[template]++;
            }
        }
    }

    private void NoteTunnelOrRamp(int pattern, SceneObject sample)
    {
        var itemType = sample.Require<Item>().itemType;
        foreach (var (kind, patterns) in tunnelPatternIndexesByTunnelType)
        {
            // A pattern often names the same piece in several slots; the Contains test lists it
            // once, so repeats do not weigh in the later draw.
            if (!kind.EqualsTo(itemType) || patterns.Contains(pattern)) continue;
            patterns.Add(pattern);
            tunnelTypesAvailableForEachDifficulty[kind][itemPatternDifficulty[pattern]] = true;
        }

        // A sample without an ObstacleType yields null, which is not equal to true, so it counts
        // as no ramp.
        if (!patternRampIndex.Contains(pattern) && sample.Get<ObstacleType>()?.SetIsRamp() == true)
        {
            patternRampIndex.Add(pattern);
        }
    }

    private void ConvertPatternToBuildingTpyeSet()
    {
        foreach (var (pattern, slots) in patternBuilding.Index())
        {
            var counts = new SetFloatItemType(building_Pref.Count);
            _buildingType.Add(counts);
            foreach (var number in RoadSide.OrderedSides.SelectMany(slots.StateBuildingOn))
            {
                if (number < 1 || number > building_Pref.Count) continue;
                counts.item[number - 1]++;
                var isCross =
                    building_Pref[number - 1].Sample.Require<Building>().typeBuilding == Building.TypeBuilding.Cross;
                // Patterns listed here are held back by isAllowedBuildingPattern until a
                // crossroads may come again.
                if (isCross && !patternCrossIndex.Contains(pattern)) patternCrossIndex.Add(pattern);
            }
        }
    }

    private static SetFloatItemType LargestCounts(List<SetFloatItemType> countsByPattern, int templates)
    {
        var largest = new SetFloatItemType(templates);
        // Takes each template's maximum on its own: patterns counting [2, 0] and [1, 3] give [2,
        // 3]. Max throws on an empty list, so at least one pattern must have been read if there
        // are templates.
        for (var k = 0; k < templates; k++) largest.item[k] = countsByPattern.Max(counts => counts.item[k]);
        return largest;
    }

    /// <summary>
    /// With 4 floors and a largest count of 3 this makes 4 * 3 + 1 = 13 copies; a template that no
    /// pattern counts still gets 1. amountFloorSpawn must be final by now, as MakeFloors reads it
    /// again.
    /// </summary>
    private int[] PoolSizes(SetFloatItemType largest) =>
        [.. largest.item.Select(count => amountFloorSpawn * count + 1)];

    private void MakeBuildings()
    {
        foreach (var (index, template) in building_Pref.Index())
        {
            for (var copy = 0; copy < amountBuildingSpawn[index]; copy++)
            {
                var building = Park(template, $"Building[{index}][{copy}]").Require<Building>();
                // Counted from 0, unlike itemID below, because checkAddBuildingAt compares it with
                // a pattern number already lowered by one.
                building.buildIndex = index;
                building_Obj.Add(building.Owner);
                building_Script.Add(building);
            }
        }
    }

    private void MakeItems()
    {
        foreach (var (index, template) in item_Pref.Index())
        {
            var free = new Item_Type();
            item_Type_Script.Add(free);
            // Adds one zero per template to each lane's list, so that a template's index is valid
            // when checkTypeItemFormAdd raises its count.
            foreach (var counts in amountItemOnPatternByRoadPosition.Values) counts.Add(0);
            for (var copy = 0; copy < amountItemSpawn[index]; copy++)
            {
                var item = Park(template, $"Item[{index}][{copy}]").Require<Item>();
                item.itemID = index + 1;
                item_Obj.Add(item.Owner);
                free.itemList.Add(item);
            }
        }
    }

    private void MakeFloors()
    {
        for (var copy = 0; copy < amountFloorSpawn; copy++)
        {
            var floor = new QueueFloor(Park(floor_Pref, $"Floor[{copy}]"));
            foreach (var side in RoadSide.OrderedSides) floor.floorClass.InitBuildingFloorSlot(side, BuildingSlots);
            // The slot arrays start with length 0, so both kinds must be sized before anything is
            // placed on the floor.
            foreach (var lane in RoadLane.OrderedPositions) floor.floorItemSlotClass.InitItemSlot(lane, ItemSlots);
            floor_Obj.Add(floor.floorObj);
            floor_Slot.Add(floor.floorClass);
            floor_item_Slot.Add(floor.floorItemSlotClass);
            queneFloor.Add(floor);
        }
    }

    private static SceneObject Park(Template template, string name)
    {
        var copy = template.Spawn(posStart, Constants.RotationZero);
        copy.Name = name;
        copy.SurvivesSceneChange = true;
        return copy;
    }
}
