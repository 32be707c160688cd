/*
 * HitObstaclePlayer splits on nitro: a smash pays a reward, while any other hit is measured and
 * goes to the front or side path. Both paths pass their damage as a callback to
 * checkIfPlayerCollisionIsSavedByShield, which runs it only without a shield. The sound and the
 * crash force come last because they depend on the life that is left.
 */
namespace LootLane.Game;

// What running into the obstacle does to the player.
public partial class ObstacleType
{
    /// <summary>The damage of a hit, done unless a shield takes it.</summary>
    public delegate void PlayerDamagedCallback();

    /// <summary>
    /// False once life runs out, so further contacts are ignored, nitro smashes included.
    /// </summary>
    protected static bool PlayerCanBeHit => GameAttribute.Instance is { ageless: false, life: > 0 };

    /// <returns>Whether the hit counted: the player had neither nitro nor a shield.</returns>
    public virtual bool HitObstaclePlayer(Controller player)
    {
        if (!PlayerCanBeHit) return false;

        var counted = false;
        if (player.IsSprintActive())
        {
            SmashWithNitro(player);
            PaySmashReward(player);
        }
        else
        {
            // Read before the hit is charged to the shield, so the result reflects the state at
            // impact.
            counted = !player.isShield;
            if (MeasureHit(player)) HitFromFront(player);
            else
            {
                player.animatorController?.CharacterHit();
                // Must precede the shield check, which can hide the obstacle and so spoil the
                // Position used for the particles.
                Bounce(player);
                checkIfPlayerCollisionIsSavedByShield(player, playerDamagedBySideHit);
            }

            HardenCrashFromAbove(player);
        }

        PlayHitSound();
        return counted;
    }

    public void checkIfPlayerCollisionIsSavedByShield(Controller player, PlayerDamagedCallback damage)
    {
        if (!player.isShield)
        {
            damage();
            return;
        }

        player.DecreaseShieldHits();
        if (hitObstacleHide) ThrowTowardsCamera();
    }

    public void playerDeathByFrontHit() => SetDeathParameters();

    /// <summary>
    /// Side hits drain their own counter first. With sideHit 2 and decreaseLife 1, the first hit
    /// leaves 1 and costs speed; the second leaves 0 and takes life instead.
    /// </summary>
    public void playerDamagedBySideHit()
    {
        var attributes = GameAttribute.Instance;
        attributes.sideHit -= decreaseLife;
        if (attributes.sideHit <= 0)
        {
            SetDeathParameters();
            return;
        }

        var speedLost = GameController.Instance.speedLessSideHit;
        attributes.speed -= speedLost;
        attributes.StartSideHitCounter(speedLost, false);
    }

    public void SetDeathParameters()
    {
        GameAttribute.Instance.life -= decreaseLife;
        // Does nothing in this class; Obstacle overrides it to switch off the ground colliders of
        // a ramp.
        DisableRampGround();
    }

    protected static void PayPoliceReward(Controller player, ControllerEnemyRandom? car = null) =>
        player.AddEnemyScoreAndCoins(GameController.Instance.scoreAddEnemy, GameController.Instance.coinsAddEnemy, car);

    protected static void PlayHitSound()
    {
        if (GameAttribute.Instance.life <= 0) SoundManager.Instance.Play("HitDead");
        else SoundManager.Instance.ForcePlay("Hit");
    }

    /// <summary>Gives the player the direction of the hit, and tells whether it was from the front.</summary>
    protected bool MeasureHit(Controller player)
    {
        player.hitDir = GetHitDir(player);
        return FrontHit(player, Vector3.Dot(player.Owner.Forward, player.hitDir));
    }

    protected void SmashWithNitro(Controller player)
    {
        if (hitObstacleHide)
        {
            // Placed before the throw, which hides the obstacle.
            player.particles?.EnableCrash(Position, false, false, true);
            ThrowTowardsCamera();
        }
        else player.sideHit = true;

        GameAttribute.Instance.ActiveShakeCamera();
    }

    protected void HitFromFront(Controller player)
    {
        // A shield hides the obstacle, and the effect belongs where it stood.
        var place = Position;
        checkIfPlayerCollisionIsSavedByShield(player, playerDeathByFrontHit);
        GameAttribute.Instance.ActiveShakeCamera();
        player.particles?.EnableCrash(place, true, false, false);
    }

    protected void Bounce(Controller player)
    {
        player.sideHit = true;
        GameAttribute.Instance.ActiveShakeCamera();
        player.particles?.EnableCrash(Position, false, Owner.Layer == Layers.Player, false);
    }

    protected void HardenCrashFromAbove(Controller player)
    {
        // Centre plus a third of the height marks the top sixth: a box from 0 to 3 gives 1.5 + 1 =
        // 2.5. Only a player who is out of life and whose centre is above that gets forceMagAir.
        var upperPart = Position.Y + GetBoxCenter().Y + GetBoxSize().Y / 3;
        if (GameAttribute.Instance.life <= 0 && CenterHeight(player) > upperPart) player.forceMag = player.forceMagAir;
    }

    private void PaySmashReward(Controller player)
    {
        // Kinds not named here are smashed without a reward.
        if (itemType == TypeItem.Obstacle_Barricade) PayPoliceReward(player);
        else if (itemType is TypeItem.Obstacle or TypeItem.Moving_Obstacle or TypeItem.Cross_Moving_Obstacle)
        {
            GameAttribute.Instance.ScoreAdd(GameController.Instance.scoreAddObs, ScoreLabels.Obstacle);
        }
    }
}
