/*
 * Checks the particle effects of vehicles: when they show, where, and when they hide again. Player
 * vehicles borrow their effects from one CharacterParticlesPool, which the constructor puts into
 * the scene, so tests look at the pool's objects to see what a vehicle did. Police cars and
 * vehicles with a ParticlesSystem bring effects of their own. Vehicle makes a player's vehicle
 * that has taken the pool's effects, and AssertRestarts holds the timing check for repeated
 * crashes.
 */
namespace LootLane.Tests;

public sealed class VehicleEffectTests : EmptyStage
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees effects left over
    /// from another.
    /// </summary>
    private readonly CharacterParticlesPool _pool;

    public VehicleEffectTests() => _pool = Scene.Add(PlayerEffects.BuildPool()).Require<CharacterParticlesPool>();

    [Fact]
    public void A_second_coin_moves_the_effect_and_the_first_ones_wait_hides_it()
    {
        var vehicle = Vehicle();
        vehicle.EnableCoin(new Vector3(0, 0, 1));
        Run(vehicle.coinDuration / 2);

        vehicle.EnableCoin(new Vector3(1, 0, 2));
        Assert.Equal(new Vector3(1, vehicle.coinY, 2), _pool.coin.Position);

        // 1.2 durations after the first coin but only 0.7 after the second: the effect is hidden,
        // so the second coin did not prolong the wait.
        Run(vehicle.coinDuration * 0.7f);
        Assert.False(_pool.coin.IsActive);
    }

    [Fact]
    public void A_second_crash_stays_for_its_whole_duration()
    {
        var vehicle = Vehicle();
        var police = VehicleEffectRig.AddToPolice(Scene.Add(new SceneObject("Police")));
        Run();

        AssertRestarts(_pool.sidecrashObstacle, () => vehicle.EnableCrash(Vector3.UnitX, false, false, false));
        AssertRestarts(_pool.crashNitro, () => vehicle.EnableCrash(Vector3.UnitX, true, true, isNitroActive: true));
        AssertRestarts(police.crash, () => police.EnableCrash(Vector3.UnitX, false, false, false));

        // A crash of another kind in between must not leave the first one's wait to cut the restart short.
        AssertRestarts(_pool.sidecrashObstacle, () =>
        {
            vehicle.EnableCrash(Vector3.UnitX, false, false, false);
            vehicle.EnableCrash(Vector3.UnitX, false, isCrashSideWithCar: true, false);
        });
    }

    [Fact]
    public void A_crash_with_a_car_shows_on_its_side_and_dead_ahead_counts_as_right()
    {
        var vehicle = Vehicle();
        // The vehicle stands at X 0. An obstacle at -1 and one at -1.8 put the text at the same
        // -0.4, so the side alone counts, not the distance.
        foreach (var (obstacleX, side) in new[] { (-1.8f, -1), (0, 1), (-1, -1), (1.8f, 1) })
        {
            vehicle.EnableCrash(new Vector3(obstacleX, 0, 0), false, isCrashSideWithCar: true, false);

            Assert.Equal(side, MathF.Sign(_pool.sidecrashCar.Position.X));
            Assert.Equal(side * 0.4f, _pool.sidecrashCarText.LocalPosition.X);
        }
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0)]
    public void A_bike_has_one_exhaust_and_one_landing_dust(bool isBike, float exhaustX)
    {
        Vehicle(isBike).EnableFallRamp();

        Assert.Equal(!isBike, _pool.fallRampSecond.IsActive);
        // The rig was given an exhaust at 0.3. A car mirrors it to -0.3, while on a bike both
        // fires lie at 0.
        Assert.Equal([exhaustX, -exhaustX], _pool.nitroFires[..2].Select(fire => fire.Position.X));
    }

    [Fact]
    public void Nitro_burns_until_it_is_switched_off_and_stands_still_in_a_pause()
    {
        var vehicle = Vehicle();
        var fire = _pool.nitroFires[0].Require<ParticleEmitter>();
        vehicle.EnableNitro();
        Run(3);
        Assert.True(vehicle.IsNitroActive());

        vehicle.DisableNitro();
        // Paused right after being switched off, the sparks still in the air must neither age nor
        // vanish. Once resumed, they die out within a second.
        vehicle.PauseNitro();
        Run(1);
        Assert.NotEqual(0, fire.ParticleCount);

        vehicle.ResumeNitro();
        Run(1);
        Assert.Equal((false, 0), (vehicle.IsNitroActive(), fire.ParticleCount));
    }

    [Fact]
    public void Effects_taken_back_by_the_pool_outlive_their_vehicle()
    {
        var old = Vehicle();
        // Must come before the vehicle is destroyed: the effects are its children until then and
        // would go with it.
        _pool.ResetPool();
        old.Owner.Destroy();
        Assert.Equal(20, _pool.Owner.Children.Count);

        var vehicle = Vehicle();
        vehicle.EnableShield();
        vehicle.DisableShield();

        Assert.Equal((false, true), (_pool.shield.IsActive, _pool.brokenShield.IsActive));
        // The new vehicle has taken the other effects as its children; only this one stays with
        // the pool.
        Assert.Equal([_pool.abracadabra], _pool.Owner.Children);
    }

    [Fact]
    public void A_vehicle_with_its_own_effects_shows_those_it_has_and_skips_the_rest()
    {
        var car = new SceneObject("Car");
        SceneObject Own() => car.AddChild(Effect.Build("Own", EffectStyles.Sparks(3, 1, seconds: 0.5f)));
        // Coin, item and shield are left out on purpose; enabling them below has to pass without
        // an error.
        var set = car.Add(new ParticlesSystem
        {
            bill = Own(),
            crash = Own(),
            crashNitro = Own(),
            nitro = Own(),
            crashSidePos = new(0.6f, 0.5f, 0),
        });
        Scene.Add(car);
        Run();

        set.EnableCoin(Vector3.One);
        set.EnableItem(Vector3.One);
        set.EnableShield();
        set.EnableCrash(Vector3.UnitX, false, isCrashSideWithCar: true, false);
        set.EnableBill(Vector3.One);
        set.EnableNitro();
        Assert.Equal((true, true, new Vector3(1, 1.4f, 1)),
            (set.IsNitroActive(), set.bill!.IsActive, set.bill.Position));

        // The restart stops the waits of every crash effect, so the other one stays until all are hidden.
        AssertRestarts(set.crash!, () =>
        {
            // Only the first of the two calls gets in here. The second finds the crash effect
            // still active and restarts that one alone, which leaves the nitro effect without a
            // wait to hide it.
            if (!set.crash!.IsActive) set.EnableCrash(default, false, false, isNitroActive: true);
            set.EnableCrash(-Vector3.UnitX, false, false, false);
        });
        // A crash on the left mirrors the X of crashSidePos, 0.6 to -0.6. The bill has run out by
        // itself in the meantime.
        Assert.Equal((-0.6f, true, false), (set.crash!.Position.X, set.crashNitro!.IsActive, set.bill.IsActive));

        set.DisableAll();
        Assert.DoesNotContain(car.Children, effect => effect.IsActive);
    }

    /// <summary>
    /// The step before SetParticlesForPlayer lets the new components start; after it the effects
    /// hang on this vehicle and no longer on the pool.
    /// </summary>
    private CharacterParticlesController Vehicle(bool isBike = false)
    {
        var model = Scene.Add(new SceneObject("Vehicle"));
        var vehicle = VehicleEffectRig.AddToPlayer(model, new Vector3(0.3f, 0.3f, -1), isBike);
        Run();
        vehicle.SetParticlesForPlayer();
        return vehicle;
    }

    /// <summary>
    /// Crashes again at 0.6 of the duration. At 1.4 from the first crash, 0.8 from the second, the
    /// effect must still show, which fails if the first wait goes on; at 1.1 from the second it
    /// must be gone. The action has to start the given effect each time.
    /// </summary>
    private void AssertRestarts(SceneObject effect, Action crash)
    {
        var duration = effect.Require<ParticleEmitter>().Duration;
        crash();
        Run(duration * 0.6f);
        crash();
        Run(duration * 0.8f);
        Assert.True(effect.IsActive);
        Run(duration * 0.3f);
        Assert.False(effect.IsActive);
    }
}
