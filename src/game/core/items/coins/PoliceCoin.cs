/*
 * Switches a police car's coin between its two models through CoinModels, which subscribes both
 * methods in the first frame; OnDestroy unsubscribes them, or the events would keep calling a
 * destroyed coin.
 */
namespace LootLane.Game;

/// <summary>One of the coins that a police car carries.</summary>
public sealed class PoliceCoin : Component, ICoinModels
{
    public required SceneObject standardCoin;
    public required SceneObject multiplierCoin;

    public void ChangeIconModelToMultiplier() => CoinModels.Show(multiplierCoin, standardCoin);

    public void ChangeIconModelToStandard() => CoinModels.Show(standardCoin, multiplierCoin);

    protected override void OnFirstFrame() => CoinModels.FollowMultiplier(this);

    protected override void OnDestroy() => CoinModels.StopFollowing(this);
}
