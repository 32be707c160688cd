/*
 * Flies a knocked-out car's coins to the player and puts them back for its next run. EnableAt has
 * each coin's local place and scale recorded, GiveCoin starts one routine per coin, and Run
 * restores them all. The arrays share one index, so giveCoin must keep its length and order once
 * recorded.
 */
namespace LootLane.Game;

// The coins aboard are only for show: the knock-out's reward pays them.
public sealed partial class ControllerEnemyRandom
{
    private const float SecondsBetweenCoins = 0.08f;
    private const float CoinShrinkFrames = 10, CoinShrinkDistance = 1.5f, CoinSpeedUpFrames = 30;
    private static readonly Vector3 CoinEffectOffset = new(0, 0, 2), CoinTargetOffset = new(0, 0.5f, 0);

    /// <summary>The coins that fly to the player after a knock-out.</summary>
    public SceneObject[] giveCoin = [];

    public Vector3[] coinPosIni = [], coinScaleIni = [];
    public bool coinInitialized;

    public void GiveCoin()
    {
        for (var i = 0; i < giveCoin.Length; i++) StartRoutine(UseAbsorb(i), nameof(UseAbsorb));
    }

    private void RememberCoins()
    {
        // Recording again after a flight would take moved and shrunken coins for the resting
        // state.
        if (coinInitialized) return;
        coinPosIni = Array.ConvertAll(giveCoin, coin => coin.LocalPosition);
        coinScaleIni = Array.ConvertAll(giveCoin, coin => coin.LocalScale);
        coinInitialized = true;
    }

    private void RestoreCoins()
    {
        // A flight still under way would go on moving, shrinking and hiding the coins put back
        // here.
        StopRoutine(nameof(UseAbsorb));
        for (var i = 0; i < giveCoin.Length; i++)
        {
            (giveCoin[i].LocalPosition, giveCoin[i].LocalScale) = (coinPosIni[i], coinScaleIni[i]);
            giveCoin[i].SetActive(true);
        }
    }

    private IEnumerator<Wait> UseAbsorb(int index)
    {
        // Coin 0 leaves at once, coin 3 after 0.24 seconds.
        if (index > 0) yield return Wait.Seconds(SecondsBetweenCoins * index);
        var (coin, player, attributes) = (giveCoin[index], Player, GameAttribute.Instance);
        var shrink = coin.LocalScale / CoinShrinkFrames;
        player.particles?.EnableEnemyCoin(coin.Position + CoinEffectOffset);

        var (pull, maxPull) = (0f, 2 * attributes.speed);
        while (true)
        {
            var playerPosition = player.Owner.Position;
            coin.Position = Maths.Lerp(coin.Position, playerPosition + CoinTargetOffset, pull * Clock.Delta);
            // At a steady speed the pull reaches its limit in about 60 frames, a thirtieth of the
            // speed at a time up to twice the speed.
            if (pull < maxPull) pull += attributes.speed / CoinSpeedUpFrames;
            if (Vector3.Distance(coin.Position, playerPosition) < CoinShrinkDistance)
            {
                // Ten frames this close bring the scale to zero, and the clamp keeps it from
                // turning negative.
                coin.LocalScale = Vector3.Max(coin.LocalScale - shrink, Vector3.Zero);
            }
            if (player.InsideBounds(coin.Position)) break;
            yield return Wait.Frame;
        }

        CoinSoundManager.Instance.PlayGetCoin();
        player.particles?.EnableEnemyHitCoins();
        if (isEnemyRandomXL) player.particles?.EnableEnemyXLHitGetCoins();
        coin.SetActive(false);
    }
}
