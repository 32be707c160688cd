/*
 * Sets off a barrel on contact and makes it whole again for its next use. OnContactEnter decides
 * by the kind of Controller it meets whether explode throws the victim, the barrel goes off alone,
 * or neither happens. Both explosions end in SetExploded, which keeps model, collider, shadow and
 * blast effects in step. OnEnable calls it with false, so a bomb that is activated again starts
 * intact.
 */
namespace LootLane.Game;

/// <summary>The explosive barrel that a boss throws.</summary>
public sealed class Bomb : ObstacleType
{
    private const float ScorchHeight = 0.01f;
    private static readonly Vector3 BlastTorque = new(2.5f, 0, 1), DustOffset = new(0, 0, 0.1f);

    public required SceneObject model;
    public float expansiveForce;

    /// <summary>The fireball, and the scorch mark it leaves.</summary>
    public required SceneObject explossionParticles, groundExplossion;
    public SceneObject? shadow, hitGroundParticle;

    // A bomb answers contacts itself.
    public override void ItemGet(Controller controller) { }

    public override void Enable() => Owner.SetActive(true);

    /// <summary>Called by the throw's animation.</summary>
    public void OnBarrelHitGround()
    {
        SoundManager.Instance.Play("ExplossiveBarrelHitGround");
        if (hitGroundParticle is null) return;
        // The dust is detached so that it stays where the barrel struck. It has no parent from
        // then on, so each hit has to place it anew.
        hitGroundParticle.Position = Position + DustOffset;
        hitGroundParticle.SetParent(null);
        hitGroundParticle.SetActive(true);
    }

    /// <summary>Blows up under whatever carries that collider.</summary>
    public void explode(Collider victim)
    {
        var isPlayer = victim.Owner.Tag == Tags.Player;
        if (isPlayer) GameController.Instance.Player.EnablePhysics();
        // A victim without a body is not pushed, yet the bomb still goes off and a player still
        // loses all life.
        victim.Body?.AddForce(Vector3.UnitY * expansiveForce);
        victim.Body?.AddTorqueImpulse(BlastTorque);
        if (isPlayer) GameAttribute.Instance.life = 0;
        SetExploded(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetExploded(false);
        hitGroundParticle?.SetActive(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        switch (other.Get<Controller>())
        {
            case ControllerEnemyFollow chaser:
                HitObstacleEnemyF(chaser);
                break;
            case ControllerEnemyRandom police:
                HitObstacleEnemyR(police);
                explode(other);
                break;
            case { IsPlayer: true } player:
                // The result of HitObstaclePlayer decides: true throws the player and ends the
                // life, false only spends the bomb.
                if (HitObstaclePlayer(player)) explode(other);
                else SetExploded(true);
                break;
        }
    }

    private void SetExploded(bool exploded)
    {
        explossionParticles.SetActive(exploded);
        model.SetActive(!exploded);
        Require<Collider>().Enabled = !exploded;
        groundExplossion.SetActive(exploded);
        // The mark lies just above height zero whatever the bomb's own height: a bomb at (2, 1.5,
        // 40) leaves it at (2, 0.01, 40).
        groundExplossion.Position = Position.WithY(ScorchHeight);
        if (exploded) SoundManager.Instance.Play("Explossion");
        shadow?.SetActive(!exploded);
    }
}
