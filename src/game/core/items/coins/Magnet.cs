namespace LootLane.Game;

/// <summary>The trigger around a vehicle that draws coins to it. The player's outbids a police car's.</summary>
public sealed class Magnet : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Item || other.Get<Coin>() is not { } coin) return;
        Controller? vehicle = Owner.Parent?.Tag switch
        {
            Tags.Player => GameController.Instance.player,
            Tags.Enemy when !coin.useAbsorb => Owner.Parent.Get<ControllerEnemyRandom>(),
            _ => null,
        };
        if (!vehicle.Exists()) return;

        // Two attractions at once would tug the coin between the vehicles.
        coin.StopAllRoutines();
        coin.StartRoutine(coin.UseAbsorb(vehicle));
    }
}
