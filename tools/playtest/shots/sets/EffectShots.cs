/*
 * Steps through a table of effect triggers in one staged game, then poses a puff and a firework by
 * hand. Each row holds a shot name, the seconds to run after the trigger, and the call that starts
 * the effect. The rows share one game and one effects controller, so each effect is cleared before
 * the next begins. The night scene comes last, because the earlier shots hold the day setting.
 */
namespace LootLane.Playtest;

/// <summary>The vehicles' effects at their peaks, and a firework. The other sets have the crashes.</summary>
public sealed class EffectShots : IShotSet
{
    private delegate void Trigger(CharacterParticlesController effects, Vector3 nose);

    /// <summary>
    /// PeakSeconds is the game time between the trigger and the picture. Effects that take no
    /// position discard the nose argument.
    /// </summary>
    private static readonly (string Name, float PeakSeconds, Trigger Show)[] Effects =
    [
        ("nitro-start", 0.12f, (effects, _) => effects.EnableStartNitro()),
        ("nitro", 0.5f, (effects, _) => effects.EnableNitro()),
        ("coin", 0.12f, (effects, nose) => effects.EnableCoin(nose)),
        ("bill", 0.25f, (effects, nose) => effects.EnableBill(nose)),
        ("item", 0.16f, (effects, nose) => effects.EnableItem(nose)),
        ("coin-bag", 0.3f, (effects, nose) => effects.EnableCoinBag(nose)),
        ("police-coin", 0.12f, (effects, nose) => effects.EnableEnemyCoin(nose + new Vector3(0, 0.5f, -1))),
        ("police-hit", 0.3f, (effects, _) => effects.EnableEnemyHitCoins()),
        ("police-hit-xl", 0.3f, (effects, _) => effects.EnableEnemyXLHitGetCoins()),
        ("lost-bills", 0.3f, (effects, _) => effects.EnableBillFall()),
        ("landing", 0.18f, (effects, _) => effects.EnableFallRamp()),
        ("skid", 0.5f, (effects, _) => effects.EnableInitialSkid()),
        ("shield", 0.5f, (effects, _) => effects.EnableShield()),
        ("shield-broken", 0.15f, (effects, _) => effects.DisableShield()),
        ("shield-timed", 0.5f, (effects, _) => effects.EnableTemporaryShield()),
        ("magnet", 0.9f, (effects, _) => effects.EnableMagnet()),
    ];

    public string Name => "effects";

    public void Take(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(10).Wait(3);
        SettingMaterial.Instance.dayNight = false;
        var effects = game.Player.GetInTree<CharacterParticlesController>()!;
        foreach (var (name, peakSeconds, show) in Effects)
        {
            // The nose is read anew for each effect, since the game moves on between shots. It
            // lies one unit ahead in Z, so the police-coin offset of -1 cancels that and leaves a
            // point half a unit above the player's position.
            show(effects, game.Player.Position + Vector3.UnitZ);
            game.Wait(peakSeconds);
            studio.Shoot(name);
            effects.DisableAll();
            game.Wait(1);
        }

        var puff = CharacterParticlesPool.Instance.abracadabra;
        // The parent is set first, so that the zero local position means the shield's position.
        puff.SetParent(effects.shieldPosition);
        puff.LocalPosition = Vector3.Zero;
        puff.SetActive(true);
        game.Wait(0.2f);
        studio.Shoot("abracadabra");

        SettingMaterial.Instance.dayNight = true;
        game.AtNight();
        var firework = Scene.Add(StreetEffects.Firework()).Require<FireWork>();
        (firework.Position, firework.launchingOdds) = (new Vector3(3.4f, 0, game.Player.Position.Z + 50), 1);
        // Waits for the burst itself rather than a fixed time, then shoots 0.4 seconds into it.
        game.WaitUntil(() => firework.explossion.IsLive).Wait(0.4f);
        studio.Shoot("firework");
    }
}
