namespace LootLane.Game;

// What the crossing cars of a crossroad piece share.
public sealed partial class Building
{
    /// <summary>The crossing cars, and the local poses they were built in.</summary>
    public Item[] items = [];

    public Vector3[] itemsStartPos = [];
    public Quaternion[] itemsStartRot = [];

    /// <summary>The two ends of the crossing along the road, in either order.</summary>
    public SceneObject? crossMin, crossMax;

    /// <summary>The lines at which the traffic stops for this pass.</summary>
    public GameController.CrossStop? stop;

    public bool stopRightDone, stopLeftDone;
    public bool crashed;

    /// <summary>The first car to brake in each direction.</summary>
    public Item? rightItemToStop, leftItemToStop;

    private bool IsCross => typeBuilding == TypeBuilding.Cross;

    /// <summary>
    /// Draws stop lines other than the last ones, and lets the cars settle anew which of them stops first.
    /// </summary>
    public void ChooseStop()
    {
        var table = GameController.Instance.crossStops;
        var previous = stop;
        do stop = Dice.Pick(table);
        while (stop == previous && table.Length > 1);

        stopRightDone = stopLeftDone = false;
        rightItemToStop = leftItemToStop = null;
    }

    /// <summary>The crossing's near end in the world.</summary>
    public Vector3 GetCrossMin() => CrossEnd(towardsZ: -1);

    /// <summary>The crossing's far end in the world.</summary>
    public Vector3 GetCrossMax() => CrossEnd(towardsZ: 1);

    public void SetRightItemToStop(Item car) => rightItemToStop ??= car;

    public void SetLeftItemToStop(Item car) => leftItemToStop ??= car;

    public Item? GetRightItemToStop() => rightItemToStop;

    public Item? GetLeftItemToStop() => leftItemToStop;

    public Item[] GetItems() => items;

    public GameController.CrossStop? GetStop() => stop;

    public void SetStopRightDone(bool done) => stopRightDone = done;

    public bool GetStopRightDone() => stopRightDone;

    public void SetStopLeftDone(bool done) => stopLeftDone = done;

    public bool GetStopLeftDone() => stopLeftDone;

    public void SetCrashed(bool value) => crashed = value;

    public bool GetCrashed() => crashed;

    private Vector3 CrossEnd(float towardsZ)
    {
        if (crossMin is null || crossMax is null) return Vector3.Zero;
        return (crossMax.Position.Z - crossMin.Position.Z) * towardsZ > 0 ? crossMax.Position : crossMin.Position;
    }

    private void FindTraffic()
    {
        items = Owner.GetAllInTree<Item>();
        itemsStartPos = [.. items.Select(item => item.Owner.LocalPosition)];
        itemsStartRot = [.. items.Select(item => item.Owner.LocalRotation)];
        if (IsCross) (crossMin, crossMax) = (Owner.Find("Min"), Owner.Find("Max"));
    }

    private void StartTraffic()
    {
        ChooseStop();
        foreach (var item in items) item.Enable();
        crashed = false;
    }

    private void ParkTraffic()
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Disable();
            items[i].Owner.LocalPosition = itemsStartPos[i];
            items[i].Owner.LocalRotation = itemsStartRot[i];
        }
    }
}
