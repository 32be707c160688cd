/*
 * Replaces the general player hit: nitro smashes the car for the police reward, landing on top
 * pays too, and a front hit does damage only when the car is neither running nor stopped by the
 * player. Other hits just bounce.
 */
namespace LootLane.Game;

/// <summary>A traffic police car as an obstacle. Only one that crashed on its own can end the run.</summary>
public sealed class Enemy : Obstacle
{
    public override bool HitObstaclePlayer(Controller player)
    {
        if (!PlayerCanBeHit) return false;

        var car = Require<ControllerEnemyRandom>();
        var counted = false;
        if (player.IsSprintActive())
        {
            SmashWithNitro(player);
            PayPoliceReward(player);
        }
        else
        {
            counted = !player.isShield;
            var canKill = !car.running && !car.stopByPlayer;
            // Measured even for a landing on top, because the call also sets the player's hitDir.
            var isFrontHit = MeasureHit(player);
            if (AboveHit(player)) PayPoliceReward(player, car);
            else if (isFrontHit && canKill && enemyIsNotFlyingOverPlayer(player)) HitFromFront(player);
            else Bounce(player);
            HardenCrashFromAbove(player);
        }

        if (Owner.Tag == Tags.Enemy && !car.isEnemyRandomXL) SoundManager.Instance.ForcePlay("EnemyHit");
        else PlayHitSound();
        return counted;
    }
}
