/*
 * Composes the effects of the player's vehicle from the layers of EffectStyles and hands them over
 * as templates on one pool object. BuildPool fills the fields of the pool, writing most effects in
 * place and leaving the longer or repeated ones to Nitro, CoinGlitter, TyreSmoke and Bubble.
 * Offsets given with At are relative to the effect, which VehicleEffectRig provides anchors for on
 * the vehicle, so the two have to be tuned together.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>
/// The effects that the player's vehicle borrows. They keep up with it, and stay low or to the side, because the lane
/// ahead is seen just above the vehicle.
/// </summary>
public static class PlayerEffects
{
    /// <summary>
    /// The timed shield adds 0.3 to this, so its ring of 2.8 shows around the plain bubble. The
    /// area from which the broken shield's shards start is written out separately, and has to be
    /// adjusted by hand when this changes.
    /// </summary>
    private const float BubbleSize = 2.5f;

    /// <summary>One particle serves for a whole shield: handing over to the next would flicker.</summary>
    private const float BubbleSeconds = 3600;

    /// <summary>
    /// Also colours half of the sparkles of a picked-up item, so a change here is seen beyond the
    /// nitro.
    /// </summary>
    private static readonly Color NitroBlue = 0x4FC3FF;
    /// <summary>
    /// Shared by the bubble and by the ring and shards of its breaking, so that the pieces match
    /// what broke.
    /// </summary>
    private static readonly Color ShieldBlue = 0x6FE0FF;
    private static readonly Color Mint = 0xA8FF9E;
    private static readonly Color Violet = 0xD08BFF;

    /// <summary>Blows what is thrown back past the vehicle, as the wind of its speed would.</summary>
    private static readonly Vector3 Slipstream = new(0, 1, -9);

    /// <summary>
    /// Each call builds a new object with new templates. Later settings replace those of the style:
    /// the broken shield gets an Area so that its shards start all over the bubble instead of at
    /// one point. The ground ring of a landing is lifted by 0.06 because its anchor lies at road
    /// height. The magnet's field lines shrink to 0.4 to look drawn in; at 4 a second, living 0.6
    /// seconds, two or three show at once.
    /// </summary>
    public static SceneObject BuildPool() => new SceneObject("CharacterParticlesPool").With(new CharacterParticlesPool
    {
        startNitroPrefab = Effect.Template("StartNitro",
            Ring(NitroBlue, 3, 0.35f), Flash(0xFFB347, 2.2f),
            Fireball(12, 0.65f, 8, 0.35f) with
            {
                Direction = -Vector3.UnitZ,
                ConeDegrees = 80,
                SpeedScale = new Vector3(1.3f, 0.3f, 0.6f),
            }),
        nitroPrefab = Nitro(),
        sidecrashObstaclePrefab = Effect.Template("CrashObstacle",
            Puffs(Dust, 7, 0.7f, 4), Sparks(14, 8), Stars(5, 5.5f), Comic(EffectSprites.Bam, 1.25f).At(0, 0.3f, 0)),
        sidecrashCarPrefab = Effect.Template("CrashCar",
            Flash(0xFFE9A0, 1.6f), Sparks(20, 9), Shards(0xBDF0FF, 7, 5),
            new EffectLayer(Comic(EffectSprites.Bump, 1.1f), new Vector3(0.4f, 0.45f, 0), Tags.ParticleChild)),
        crashNitroPrefab = Effect.Template("CrashNitro",
            Ring(NitroBlue, 3.4f), Fireball(9, 0.8f, 7, 0.4f) with { SpeedScale = new Vector3(1.2f, 0.35f, 0.4f) },
            Sparks(18, 11), Comic(EffectSprites.Pow, 1.2f, 0.32f)),
        coinPrefab = CoinGlitter("Coin", Gold),
        enemyCoinPrefab = CoinGlitter("EnemyCoin", 0xFFF0A0),
        billPrefab = Effect.Template("Bill", Ring(Mint, 2.3f), Sparkles(Mint, 7, 8), Bills(10, 7, 0.7f)),
        billFallPrefab = Effect.Template("BillFall", Bills(10, 6) with { SpeedScale = new Vector3(1.9f, 0.7f, 0.6f) }),
        itemPrefab = Effect.Template("Item",
            Flash(0xFFF3B0, 2.2f, 0.22f), Ring(Color.White, 2.8f, 0.35f), Sparkles(NitroBlue, 7, 9, 0.5f),
            Sparkles(Gold, 7, 9, 0.5f)),
        fallRampPrefab = Effect.Template("FallRamp",
            GroundDust(14, 0.85f, 10).At(0, 0.12f, 0.5f), GroundDust(14, 0.7f, 8).At(0, 0.12f, -0.5f),
            GroundRing(Dust.WithAlpha(0.6f), 4.6f).At(0, 0.06f, 0), Sparks(8, 6)),
        initialSkidPrefab = Effect.Template("InitialSkid",
            TyreSmoke().At(-0.5f, 0.15f, 0), TyreSmoke().At(0.5f, 0.15f, 0)),
        shieldPrefab = Bubble("Shield", EffectSprites.Bubble, ShieldBlue, BubbleSize),
        // A timed shield shows together with the plain one.
        temporaryShieldPrefab = Bubble("TemporaryShield", EffectSprites.BrokenRing, Gold, BubbleSize + 0.3f),
        brokenShieldPrefab = Effect.Template("BrokenShield",
            Ring(ShieldBlue, 3.6f),
            Shards(ShieldBlue.Lighter(0.3f), 30, 8) with
            {
                Area = new Vector3(2, 1.6f, 1),
                Size = (0.3f, 0.55f),
                SpeedScale = new Vector3(1, 0.8f, 0.3f),
                TowardsCamera = 1.5f,
            },
            Sparkles(Color.White, 5, 10)),
        coinBagPrefab = Effect.Template("CoinBag", Flash(Gold, 2.4f), Sparkles(Gold, 10, 7, 0.55f), Coins(22, 7)),
        enemyHitCoinsPrefab = Effect.Template("EnemyHitCoins", Sparkles(Gold, 6, 8), Coins(12, 6.5f)),
        enemyXlHitCoinsPrefab = Effect.Template("EnemyXlHitCoins",
            Ring(Gold, 3.6f, 0.4f), Sparkles(Gold, 12, 8, 0.6f), Coins(30, 7.5f, 0.9f)),
        magnetPrefab = Effect.Template("Magnet", Still(EffectSprites.FieldLines, 3.6f, 0.6f).Streaming(4) with
        {
            SizeOverLife = Curve.Linear((0, 1f), (1, 0.4f)),
            ColorOverLife = FadeInAndOut,
            TowardsCamera = 2,
        }),
        abracadabraPrefab = Effect.Template("Abracadabra",
            Puffs(Violet, 12, 0.9f, 5), Ring(Violet, 3), Stars(7, 6), Sparkles(Color.White, 8, 6)),
    });

    /// <summary>
    /// The streams pass a count of 0, as Streaming sets the rate instead. A tongue lives 0.154 to
    /// 0.22 seconds, so at 80 a second about 15 are alive per fire layer. The speed range is
    /// narrower than the one Spray gives, 3 to 5.5, which keeps the flame's length even: the
    /// farthest tongue gets about 1.2 back.
    /// </summary>
    private static Template Nitro()
    {
        // Each tongue is born as a blue core, and grows into the orange of the flame's tail beneath the younger ones.
        var fire = Spray(EffectSprites.Tongue, 0, 0.52f, 5.5f, 0.22f).Streaming(80) with
        {
            Direction = new Vector3(0, 0.04f, -1),
            ConeDegrees = 7,
            Speed = (4.5f, 5.5f),
            StreakSeconds = 0.1f,
            TowardsCamera = 0.5f,
            SizeOverLife = Curve.Linear((0, 0.3f), (0.25f, 0.75f), (0.55f, 1), (1, 0.3f)),
            ColorOverLife = Curve.Linear(
                (0, Color.White), (0.12f, Color.Hex(0x8FE8FF)), (0.3f, Color.Hex(0x2F8BFF)),
                (0.36f, Color.Hex(0xFFE14A)), (0.8f, Color.Hex(0xFF5A1F))),
        };
        // Each glow lives 0.1 seconds and 20 are born a second, so two overlap at a time. Below 10
        // a second there would be gaps, and the light would flicker.
        var glow = Still(EffectSprites.Glow, 1.7f, 0.1f).Streaming(20) with
        {
            IsAdditive = true,
            StartColor = Color.Hex(0x2F7BFF, 0.4f),
            TowardsCamera = 0.8f,
        };
        // A cone of 0 keeps the lines parallel, and the Area spreads their births so that they
        // don't come from one point. The fastest covers up to 12.6 in its 0.3 seconds, enough to
        // pass the vehicle from 7 ahead.
        var speedLines = Spray(EffectSprites.Streak, 0, 0.14f, 42, 0.3f).Streaming(40) with
        {
            Direction = -Vector3.UnitZ,
            ConeDegrees = 0,
            Area = new Vector3(1.6f, 4.5f, 4),
            StreakSeconds = 0.08f,
            StartColor = Color.White.WithAlpha(0.75f),
            ColorOverLife = FadeInAndOut,
        };
        // The same fire makes two layers without an offset, which together emit 160 tongues a
        // second. The speed lines start 2.1 to either side, which keeps the middle of the view
        // open.
        return Effect.Template("Nitro",
            fire, fire, glow.At(0, 0, -0.3f), speedLines.At(-2.1f, 2.2f, 7), speedLines.At(2.1f, 2.2f, 7));
    }

    // Coins come faster than an effect can restart, so this one is brief and emits all the while it shows.
    // It stays behind the driver, or it would scribble on the back of his head all run long.
    private static Template CoinGlitter(string name, Color color) => Effect.Template(name,
        Ring(color, 1.9f, 0.22f) with { TowardsCamera = 0.4f },
        Sparkles(color, 7, 11, 0.2f) with
        {
            PerSecond = 50,
            Duration = 0.08f,
            ConeDegrees = 100,
            TowardsCamera = 0.4f,
        });

    /// <summary>
    /// Keeps the burst of 2 from Puffs and adds 26 a second for 0.6 seconds, about 17 puffs per
    /// tyre. Streaming won't do here, because it drops the burst and loops.
    /// </summary>
    private static ParticleStyle TyreSmoke() => Puffs(Color.White, 2, 0.7f, 3) with
    {
        PerSecond = 26,
        Duration = 0.6f,
        Direction = -Vector3.UnitZ,
        ConeDegrees = 40,
        Acceleration = Slipstream,
    };

    /// <summary>
    /// Age runs from 0 to 1 over the whole life, so multiplying by BubbleSeconds turns it back into
    /// seconds: the skin pulses twice a second by 2.5%, between about 2.44 and 2.56 for a size of
    /// 2.5. The lifetime and the pulse have to use the same constant, or the rhythm changes. The
    /// sparkles sit 0.1 nearer the camera than the skin, so that they show in front of it.
    /// </summary>
    private static Template Bubble(string name, Texture skin, Color color, float size) => Effect.Template(name,
        Still(skin, size, BubbleSeconds) with
        {
            Loops = true,
            StartColor = color,
            TowardsCamera = 1.8f,
            SizeOverLife = age => 1 + 0.025f * MathF.Sin(age * BubbleSeconds * 2 * MathF.Tau),
        },
        Sparkles(color.Lighter(0.6f), 0, 0.4f, 0.5f).Streaming(6) with
        {
            Area = new Vector3(1.9f, 1.6f, 0.5f),
            TowardsCamera = 1.9f,
        });
}
