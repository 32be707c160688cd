/*
 * Dresses a floor with one building pattern and one item pattern, and strips it again. Placing
 * finds a copy of the wanted template, makes it a child of the floor, marks the slot as taken and
 * records the copy in the floor's getBuilding or getItem; ClearFloor works back from those lists.
 * The two pools differ: buildings stay in building_Script and are told apart by buildingActive,
 * while items are removed from their template's free list until they are returned. The item side
 * lays whatever randomItem holds, so the caller must set it first.
 */
using System.Runtime.InteropServices;

namespace LootLane.Game;

// Moves buildings and items between their pools and a floor. A pool that runs short leaves the slot empty.
public sealed partial class PatternSystem
{
    /// <summary>For each lane and template, how many slots of the pattern being laid name it.</summary>
    public readonly Dictionary<RoadLane, List<int>> amountItemOnPatternByRoadPosition = ListPerLane<int>();

    private void addBuildingToPattern(QueueFloor floor, bool isInitialFloor)
    {
        randomBuilding = selectNextBuildingPattern(isInitialFloor);
        // In a tunnel or at a change of theme the choice is None, and the floor gets no buildings.
        if (randomBuilding < 0 || randomBuilding >= patternBuilding.Count) return;
        foreach (var side in RoadSide.OrderedSides)
        {
            var numbers = patternBuilding[randomBuilding].StateBuildingOn(side);
            for (var slot = 0; slot < BuildingSlots; slot++)
            {
                if (numbers[slot] > 0) checkAddBuildingAt(floor, side, slot, numbers[slot] - 1);
            }
        }
    }

    private void checkAddBuildingAt(QueueFloor floor, RoadSide side, int slot, int template)
    {
        if (floor.floorClass.OccupiedBuildingFloorSlotsOn(side)[slot]) return;
        foreach (var building in building_Script)
        {
            if (building.buildIndex != template || building.buildingActive) continue;
            setBuildingAt(floor, side, slot, building);
            return;
        }
    }

    private void setBuildingAt(QueueFloor floor, RoadSide side, int slot, Building building)
    {
        // The pose is set relative to the floor, because a floor being filled is moved to its
        // final place only afterwards.
        floor.floorObj.AddChild(building.Owner);
        building.Owner.LocalPosition = defaultBuildingPositionByRoadSide[side][slot];
        building.Owner.Euler = side.Angle;
        building.Enable();
        floor.floorClass.OccupiedBuildingFloorSlotsOn(side)[slot] = true;
        floor.getBuilding.Add(building);
    }

    private void checkTypeItemFormAdd(QueueFloor floor, bool showItemsFaster)
    {
        // An empty pattern returns before the clearing below, so a floor chosen for faster showing
        // then keeps its items.
        if (randomItem < 0 || randomItem >= patternItem.Count || randomItem == emptyPatternIndex) return;
        // Frees the slots first, since addItemWithTypeToRoad skips those that are taken. Enemies
        // are left standing.
        if (showItemsFaster) disableItemsAt(floor, disableEnemies: false);
        foreach (var lane in RoadLane.OrderedPositions)
        {
            var slots = patternItem[randomItem].GetPatternItemTypesOn(lane);
            // Counts the whole lane before placing, because the count limits how many free copies
            // addItemWithTypeToRoad looks at.
            foreach (var slot in slots)
            {
                if (TemplateIn(slot) is not None and var template) amountItemOnPatternByRoadPosition[lane][template]++;
            }

            for (var slot = 0; slot < slots.Length; slot++) addItemWithTypeToRoad(floor, lane, slot, slots[slot]);
        }
    }

    private void addItemWithTypeToRoad(QueueFloor floor, RoadLane lane, int slot, Vector2 entry)
    {
        var template = TemplateIn(entry);
        if (template == None || floor.floorItemSlotClass.GetFloorItemSlotOn(lane)[slot]) return;
        var free = item_Type_Script[template].itemList;
        // With 10 free copies and a count of 3, only the first 3 are tried.
        var candidates = Math.Min(free.Count, amountItemOnPatternByRoadPosition[lane][template]);
        for (var i = 0; i < candidates; i++)
        {
            if (!free[i].Exists() || free[i].itemActive) continue;
            setPosItemOnLaneForType(floor, lane, slot, entry.Y, free[i]);
            // Removing inside the loop is harmless only because the method returns at once.
            free.RemoveAt(i);
            return;
        }
    }

    private void setPosItemOnLaneForType(QueueFloor floor, RoadLane lane, int slot, float height, Item item)
    {
        floor.floorObj.AddChild(item.Owner);
        item.Owner.LocalPosition = defaulPositionItemByRoadPosition[lane][slot] + Vector3.UnitY * height;
        item.Enable();
        item.currentPatternIndex = randomItem;
        floor.floorItemSlotClass.GetFloorItemSlotOn(lane)[slot] = true;
        floor.getItem.Add(item);
    }

    /// <summary>The index of the template that a slot names, or -1.</summary>
    private int TemplateIn(Vector2 slot) =>
        slot.X >= 1 && slot.X <= item_Pref.Count && float.IsInteger(slot.X) ? (int)slot.X - 1 : None;

    private void ClearFloor(QueueFloor floor)
    {
        disableBuildingsAt(floor);
        disableItemsAt(floor, disableEnemies: true);
    }

    private static void disableBuildingsAt(QueueFloor floor)
    {
        foreach (var side in RoadSide.OrderedSides) Array.Clear(floor.floorClass.OccupiedBuildingFloorSlotsOn(side));
        foreach (var building in floor.getBuilding)
        {
            building.Disable();
            PutAway(building.Owner);
        }

        floor.getBuilding.Clear();
    }

    private void disableItemsAt(QueueFloor floor, bool disableEnemies)
    {
        foreach (var lane in RoadLane.OrderedPositions) Array.Clear(floor.floorItemSlotClass.GetFloorItemSlotOn(lane));
        foreach (var item in floor.getItem)
        {
            if (disableEnemies || item.Owner.Tag != Tags.Enemy)
            {
                item.Disable();
                PutAway(item.Owner);
            }

            // An enemy left standing goes back to the free list too; the itemActive test in
            // addItemWithTypeToRoad passes over it while it is active.
            returnItemWithType(item);
        }

        floor.getItem.Clear();
    }

    private void returnItemWithType(Item item)
    {
        // An itemID outside the templates, such as 0, finds no list, and the item is not pooled
        // again.
        item_Type_Script.ElementAtOrDefault(item.itemID - 1)?.itemList.Add(item);
        // Zeroes the counts but keeps the lists' length; List.Clear would remove the entries that
        // are later raised by index. Floors laid with no item returned in between add up their
        // counts.
        foreach (var counts in amountItemOnPatternByRoadPosition.Values) CollectionsMarshal.AsSpan(counts).Clear();
    }

    private static void PutAway(SceneObject pooled)
    {
        // Detached first, so that the parked copy no longer moves with the floor.
        pooled.SetParent(null, keepWorldPose: false);
        pooled.Position = posStart;
    }
}
