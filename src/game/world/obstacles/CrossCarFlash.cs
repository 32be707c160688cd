/*
 * Replaces BusHorn's per-frame nearness test with one that looks for a vehicle across a narrow
 * sideways gap, with the two boxes level along the road to within a margin.
 */
namespace LootLane.Game;

/// <summary>Honks and flashes a crossing car's lights when a vehicle passes beside it.</summary>
public sealed class CrossCarFlash : BusHorn
{
    private const float WidestGap = 1.8f;
    private const float MarginAlongRoad = 1;

    public override bool IsNear() => CharacterAtFront();

    public bool CharacterAtFront() => AnyVehicle(static (horn, vehicle) =>
        ((CrossCarFlash)horn).CharacterAtFrontCondition(vehicle, horn.item.GetBoxMax(), horn.item.GetBoxMin()));

    public bool CharacterAtFrontCondition(Controller vehicle, Vector3 myMax, Vector3 myMin)
    {
        var (min, max) = (vehicle.GetBoxMin(), vehicle.GetBoxMax());
        // Facing neither way leaves 0, which fails the test. A gap from x 2 to 3 is 1 and passes;
        // overlapping boxes give a negative gap.
        var gap = Item.LookLeft(Owner.Forward, Vector3.UnitX) ? min.X - myMax.X
            : Item.LookRight(Owner.Forward, Vector3.UnitX) ? myMin.X - max.X
            : 0;
        return gap is > 0 and < WidestGap && max.Z > myMin.Z - MarginAlongRoad && min.Z < myMax.Z + MarginAlongRoad;
    }
}
