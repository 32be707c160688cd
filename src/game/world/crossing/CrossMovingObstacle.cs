namespace LootLane.Game;

/// <summary>A car that circulates across a crossroad, and stops on a lane border when a vehicle nears.</summary>
public sealed partial class CrossMovingObstacle : ListedObstacle
{
    /// <summary>In traffic, whether driving or stopped.</summary>
    public bool crossMovingItem;
    public bool crossStopped;

    /// <summary>The local x at which a car heading that way has left the scene and comes round again.</summary>
    public float crossRightLimit = 8, crossLeftLimit = -15;

    /// <summary>The step of the last cruising frame, from which a brake starts.</summary>
    public Vector3 iniBrake;

    /// <summary>The stop distance when the running brake began; 0 while none runs.</summary>
    public float iniBrakeDist;

    public Building crossRoad = null!;

    public override void SetItemType() => itemType = TypeItem.Cross_Moving_Obstacle;

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        CrashCrossroad(controller as ControllerEnemyRandom);
    }

    // The car stays under its crossroad, which will place it again.
    public override void HideObj()
    {
        if (!useAbsorb) Owner.LocalPosition = HidingPlace;
    }

    public override void Enable()
    {
        base.Enable();
        StartAnimation();
        itemActive = crossMovingItem = true;
        crossStopped = false;
    }

    public override void Disable()
    {
        base.Disable();
        if (crossMovingItem) ResetCrossMovingItem();
    }

    /// <summary>Takes the car out of traffic where it stands.</summary>
    public void ResetCrossMovingItem()
    {
        crossMovingItem = false;
        StopAnimation();
        ForgetBrake();
    }

    public void RestartCrossMovingItem()
    {
        crossRoad.ChooseStop();
        StartAnimation();
        ForgetBrake();
        crossStopped = false;
    }

    protected override void Initialise()
    {
        base.Initialise();
        crossRoad = Owner.Parent!.Require<Building>();
    }

    protected override void OnFrame()
    {
        CrossMovingItem();
        ThrowingClon();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!itemActive || !crossMovingItem) return;
        var met = other.Owner;
        if (met.Tag == Tags.Item)
        {
            var item = met.Get<Item>();
            if (BlocksTraffic(item)) CrashCrossroad(met.Get<ControllerEnemyRandom>());
            else KnockAway(item);
        }
        else if (met.Parent is { Tag: Tags.Item } whole &&
            (BlocksTraffic(whole.Get<Item>()) || IsTumblingVehicle(other)))
        {
            CrashCrossroad(met.Get<ControllerEnemyRandom>());
        }
    }

    // A police car far ahead passes through, so that the player does not find every crossroad already wrecked.
    private void CrashCrossroad(ControllerEnemyRandom? police)
    {
        if (police is not null && police.DistanceAheadOfPlayer() >= distEnemyCrash) return;
        ResetCrossMovingItem();
        crossRoad.crashed = crossRoad.stopRightDone = crossRoad.stopLeftDone = true;
    }

    private void ForgetBrake() => (iniBrake, iniBrakeDist) = (Vector3.Zero, 0);
}
