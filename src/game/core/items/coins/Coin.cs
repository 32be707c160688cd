/*
 * Pays the player for a coin that is touched or pulled in, and lets police cars take coins without
 * pay. A touch goes through ItemGet, while Magnet starts UseAbsorb as a routine on the coin, which
 * moves it frame by frame and settles it on arrival. During that flight useAbsorb is set and
 * HideObj does nothing, so the routine must clear the coin away itself.
 */
namespace LootLane.Game;

/// <summary>A coin on the road.</summary>
public sealed class Coin : CollectableType, ICoinModels
{
    private const float PitchedAboveHeight = 0.5f;
    private const float PoliceTakeWithinDistance = 50;
    private const float TopPullPerSpeed = 2;
    private const float PullGainPerSpeed = 1f / 20;

    public int value = 1;
    public required SceneObject standardCoin;
    public required SceneObject multiplierCoin;

    public override void SetItemType() => itemType = TypeItem.Coin;

    public override void ItemGet(Controller controller)
    {
        if (controller.IsPlayer)
        {
            // A coin whose box starts at 0.5 or lower gets the plain sound even on a ramp.
            var isOverRamp = controller.IsRamp() && GetBoxMin().Y > PitchedAboveHeight;
            if (isOverRamp) CoinSoundManager.Instance.PlayGetCoinApplyingPitch();
            else CoinSoundManager.Instance.PlayGetCoin();
            PayTo(controller);
        }
        else if (GameController.Instance.player is { } player &&
                 Vector3.Distance(controller.Owner.Position, player.Owner.Position) < PoliceTakeWithinDistance)
        {
            // A police car 50 or more away from the player leaves the coin on the road.
            HideObj();
        }
    }

    public override void Disable()
    {
        base.Disable();

        // Deactivating stops an attraction before it can clear its own flag.
        useAbsorb = false;
    }

    /// <summary>Flies to a vehicle, faster and faster, and vanishes into it.</summary>
    public IEnumerator<Wait> UseAbsorb(Controller controller)
    {
        useAbsorb = true;
        var attributes = GameAttribute.Instance;
        var topPull = attributes.speed * TopPullPerSpeed;
        for (var pull = 0f; controller.Exists();)
        {
            // The pull is a rate per second towards the vehicle's current position, so the coin
            // follows a moving target. At a constant speed of 20 it starts at 0 and gains 1 a
            // frame up to 40; with frames of 0.02 seconds, the coin then covers 0.8 of the
            // remaining distance in each.
            Position = Maths.Lerp(Position, controller.Owner.Position, pull * Clock.Delta);
            if (pull < topPull) pull += attributes.speed * PullGainPerSpeed;
            if (HasReached(controller)) break;
            yield return Wait.Frame;
        }

        // The loop also ends when the vehicle is gone; the coin is then cleared away unpaid.
        if (controller.Exists() && controller.IsPlayer)
        {
            CoinSoundManager.Instance.PlayGetCoin();
            PayTo(controller);
        }

        // HideObj in PayTo left the coin in place because useAbsorb was still set, so it is
        // switched off and parked here.
        Disable();
        Park(Owner);
    }

    public void ChangeIconModelToMultiplier() => CoinModels.Show(multiplierCoin, standardCoin);

    public void ChangeIconModelToStandard() => CoinModels.Show(standardCoin, multiplierCoin);

    protected override void OnFirstFrame() => CoinModels.FollowMultiplier(this);

    protected override void OnDestroy() => CoinModels.StopFollowing(this);

    /// <summary>
    /// For a police car the box's centre and two of its corners count too, so it can catch a coin
    /// whose origin is still outside.
    /// </summary>
    private bool HasReached(Controller controller) =>
        controller.InsideBounds(Position) || controller is ControllerEnemyRandom &&
        (controller.InsideBounds(Position + GetBoxCenter()) || controller.InsideBounds(GetBoxMax()) ||
            controller.InsideBounds(GetBoxMin()));

    private void PayTo(Controller player)
    {
        GameAttribute.Instance.AddCoins(value);
        player.particles?.EnableCoin(Position);
        HideObj();
    }
}
