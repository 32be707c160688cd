namespace LootLane.Game;

/// <summary>The wall along a tunnel's closed lane. Only its near end, met from outside the tunnel, does harm.</summary>
public sealed class TunnelWall : ListedObstacle
{
    private const float HeadOnDepth = 0.5f;

    public override void SetItemType() => itemType = TypeItem.TunnelWall;

    public override bool HitObstaclePlayer(Controller player)
    {
        var isHeadOn = GetBoxMin().Z > player.GetBoxMax().Z - HeadOnDepth;
        var isHarmful = isHeadOn && !player.isTunnel && !player.IsSprintActive();
        if (isHarmful && !player.isShield)
        {
            GameAttribute.Instance.life -= decreaseLife;
            GameAttribute.Instance.ActiveShakeCamera();
            player.particles?.EnableCrash(Position, true, false, false);
            return false;
        }

        player.sideHit = true;
        if (isHarmful) player.DecreaseShieldHits();
        return false;
    }
}
