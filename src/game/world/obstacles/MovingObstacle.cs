/*
 * Enable starts a routine that waits for play to begin, draws a speed and sets movingItem; OnFrame
 * then drives the obstacle until ResetMovingItem clears that flag. A hit, a blocking contact, the
 * end of play or Disable clears it, while a pause only stops the animation.
 */
namespace LootLane.Game;

/// <summary>An obstacle that drives along its lane until something is in its way.</summary>
public sealed class MovingObstacle : ListedObstacle
{
    public const float SlowestSpeed = 1.5f;

    public bool movingItem;

    /// <summary>The speed drawn for this appearance.</summary>
    public float randSpeed;

    public override void SetItemType() => itemType = TypeItem.Moving_Obstacle;

    public override void Enable()
    {
        base.Enable();
        StartRoutine(UseMovingItem());
    }

    public override void Disable()
    {
        base.Disable();
        if (movingItem) ResetMovingItem();
    }

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        var player = GameController.Instance.player;
        // A police car that is spared leaves the obstacle driving, by the same test that decides
        // whether the car crashes.
        if (controller is not ControllerEnemyRandom car || enemyRVulnerable(car, player)) ResetMovingItem();
    }

    public IEnumerator<Wait> UseMovingItem()
    {
        while (!GameAttribute.Instance.isPlaying) yield return Wait.Frame;

        // A speedMove of 6 draws from 1.5 to 6, and -6 from -6 to -1.5; zero leaves randSpeed
        // unchanged.
        if (speedMove > 0) randSpeed = Dice.Range(SlowestSpeed, speedMove);
        else if (speedMove < 0) randSpeed = Dice.Range(speedMove, -SlowestSpeed);
        StartAnimation();
        Get<AudioSource>()?.Enabled = true;
        itemActive = true;
        movingItem = true;
    }

    public void MovingItem()
    {
        if (!movingItem) return;
        var attributes = GameAttribute.Instance;
        if (!itemActive || !attributes.isPlaying) ResetMovingItem();
        else if (attributes.pause) StopAnimation();
        else
        {
            // Repeated each frame because it does nothing until the player is near.
            StartAnimation();
            Owner.Translate(Vector3.UnitZ * randSpeed * Clock.Delta);
        }
    }

    public void ResetMovingItem()
    {
        movingItem = false;
        StopAnimation();
        Get<AudioSource>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        // This override replaces the base frame step, so the flying copy and the lamps must be
        // updated here too.
        ThrowingClon();
        MovingItem();
        UpdateLights();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!itemActive || !movingItem) return;
        if (other.Owner.Tag == Tags.Item)
        {
            var item = other.Get<Item>();
            if (BlocksTraffic(item)) ResetMovingItem();
            else KnockAway(item);
        }
        else if ((other.Owner.Parent is { Tag: Tags.Item } whole && BlocksTraffic(whole.Get<Item>())) ||
            IsTumblingVehicle(other))
        {
            ResetMovingItem();
        }
    }
}
