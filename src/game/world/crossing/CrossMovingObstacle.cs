namespace LootLane.Game;

/// <summary>A car that circulates across the road at a crossroad, and stops on a lane border when a vehicle nears.</summary>
public sealed partial class CrossMovingObstacle : ObstacleType
{
    private static readonly Vector3 HidingPlace = new(-100);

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
        PatternSystem.Instance.AddActiveObstacle(Owner);
        StartAnimation();
        itemActive = crossMovingItem = true;
        crossStopped = false;
    }

    public override void Disable()
    {
        base.Disable();
        if (crossMovingItem) ResetCrossMovingItem();
        PatternSystem.Instance.RemoveActiveObstacle(Owner);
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

    protected override void OnCreate()
    {
        base.OnCreate();
        SetItemType();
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
        var police = met.Get<ControllerEnemyRandom>();
        if (met.Tag == Tags.Item)
        {
            var item = met.Get<Item>();
            if (item.BlocksTraffic()) CrashCrossroad(police);
            else if (item is Throw light && Clock.Time - throwTime > 1)
            {
                light.ThrowItem((light.Position - Position).Normalized(), null);
            }
        }
        else if (met.Parent is { Tag: Tags.Item } parent)
        {
            var isVehicle = met.Tag == Tags.Player || (met.Tag == Tags.Enemy && police is not null);
            var tumbles = isVehicle && other.Body is { IsKinematic: false };
            if (tumbles || parent.Get<Item>().BlocksTraffic()) CrashCrossroad(police);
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
