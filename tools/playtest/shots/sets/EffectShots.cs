namespace LootLane.Playtest;

/// <summary>Each of the vehicles' effects at its peak, and a firework.</summary>
public sealed class EffectShots : IShotSet
{
    private static readonly (string Name, float PeakSeconds, Action<CharacterParticlesController, Vector3> Show)[] Effects =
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
        ("crash-side", 0.16f, (effects, nose) => effects.EnableCrash(nose.WithX(1), false, false, false)),
        ("crash-car", 0.16f, (effects, nose) => effects.EnableCrash(nose.WithX(-1), false, true, false)),
        ("crash-front", 0.16f, (effects, nose) => effects.EnableCrash(nose, true, false, false)),
        ("crash-nitro", 0.14f, (effects, nose) => effects.EnableCrash(nose, true, false, true)),
    ];

    public string Name => "effects";

    public void Take(Studio studio)
    {
        OfThePlayer(studio);

        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage, police: true).AfterTheChase();
        Controller? Alongside() =>
            game.Run.GetActiveEnemies().Find(car => car.Owner.Position.Z - game.Player.Position.Z is > 2 and < 6);
        game.WaitUntil(() => Alongside() is not null, seconds: 120);
        var police = Alongside()!.Require<EnemyParticlesController>();
        police.EnableFallRamp();
        game.Wait(0.18f);
        studio.Shoot("police-landing");
        police.DisableAll();
        police.EnableCrash(Vector3.Zero, isFrontCrash: true, false, false);
        game.Wait(0.16f);
        studio.Shoot("police-crash");
    }

    private static void OfThePlayer(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(10).Wait(3);
        SettingMaterial.Instance.dayNight = false;
        var effects = game.Player.GetInTree<CharacterParticlesController>()!;
        foreach (var (name, peakSeconds, show) in Effects)
        {
            show(effects, game.Player.Position + Vector3.UnitZ);
            game.Wait(peakSeconds);
            studio.Shoot(name);
            effects.DisableAll();
            game.Wait(1);
        }

        var puff = CharacterParticlesPool.Instance.abracadabra;
        puff.SetParent(effects.shieldPosition);
        puff.LocalPosition = Vector3.Zero;
        puff.SetActive(true);
        game.Wait(0.2f);
        studio.Shoot("abracadabra");

        var firework = Scene.Add(StreetEffects.Firework()).Require<FireWork>();
        (firework.Position, firework.launchingOdds) = (new Vector3(3.4f, 0, game.Player.Position.Z + 50), 1);
        game.WaitUntil(() => firework.explossion.IsLive).Wait(0.4f);
        studio.Shoot("firework");
    }
}
