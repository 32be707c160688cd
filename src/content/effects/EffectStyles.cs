/*
 * Builds particle layers as ParticleStyle values. Still sets up a single sprite and Spray a burst,
 * and the other styles start from one of these, directly or through Ring, Puffs or Tossed, then
 * replace fields using with. The last with wins, so a caller can override what a style has set,
 * and a change to a base reaches the styles built on it. The curves are shared functions of a
 * particle's age, which runs from 0 at birth to 1 at the end of its life.
 */
namespace LootLane.Content;

/// <summary>
/// The layers that effects are made of. Each is a one-off burst unless it says otherwise; adjust it with
/// <c>with</c>.
/// </summary>
public static class EffectStyles
{
    public static readonly Color Gold = 0xFFD23D;
    public static readonly Color Dust = 0xEFE6D8;
    /// <summary>
    /// Has to stay above Burning: static initializers run from top to bottom, and Burning reads
    /// this colour while its curve is built, so below it the fire would end in an unset colour.
    /// </summary>
    public static readonly Color Soot = 0x5A5570;

    /// <summary>
    /// Sparks and Tossed fall by this. Bills, though built on Tossed, replaces it with a slower
    /// fall.
    /// </summary>
    private static readonly Vector3 Gravity = new(0, -11, 0);

    /// <summary>Overshoots its size at once, holds it, and is gone in a blink.</summary>
    public static Func<float, float> Pop { get; } =
        Curve.Linear((0, 0.3f), (0.14f, 1.15f), (0.26f, 1), (0.85f, 1.03f), (1, 0));

    /// <summary>
    /// Peaks at 0.3 of the life, so a flash of 0.18 seconds is largest after 0.054. Ending at 0
    /// lets a particle vanish without a visible cut.
    /// </summary>
    public static Func<float, float> SwellAndShrink { get; } = Curve.Smooth((0, 0.4f), (0.3f, 1), (1, 0));

    /// <summary>
    /// Holds full size from 0.1 to 0.7 of the life, then closes evenly: at 0.85 half the size is
    /// left.
    /// </summary>
    public static Func<float, float> ShrinkLate { get; } = Curve.Linear((0, 0.6f), (0.1f, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// Fast at first, then slowing: 0.2 of the size at birth, 0.8 at half the life and 1 at the
    /// end.
    /// </summary>
    public static Func<float, float> Expand { get; } = age => 1 - 0.8f * (1 - age) * (1 - age);

    /// <summary>
    /// Both keys are white, so only the alpha changes; at age 0.7 it is half gone.
    /// </summary>
    public static Func<float, Color> FadeOut { get; } =
        Curve.Linear((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Alpha is 0 at both ends, which suits streams: particles are born and die all the time, and
    /// none is seen to pop in or out.
    /// </summary>
    public static Func<float, Color> FadeInAndOut { get; } = Curve.Linear(
        (0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>White heat, through yellow and orange, to soot.</summary>
    public static Func<float, Color> Burning { get; } = Curve.Linear(
        (0, Color.Hex(0xFFFBD0)), (0.3f, Color.Hex(0xFFE14A)), (0.6f, Color.Hex(0xFF7A1F)), (0.9f, Soot));

    /// <summary>A single sprite that stays on its emitter.</summary>
    public static ParticleStyle Still(Texture texture, float size, float seconds) => new()
    {
        Texture = texture,
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        Duration = seconds,
        MovesWithEmitter = true,
    };

    /// <summary>Particles thrown every way, which keep up with their emitter.</summary>
    public static ParticleStyle Spray(Texture texture, int count, float size, float speed, float seconds) => new()
    {
        Texture = texture,
        Burst = count,
        Duration = seconds,
        MovesWithEmitter = true,
        ConeDegrees = 180,
        Size = (size * 0.65f, size),
        Speed = (speed * 0.55f, speed),
        Lifetime = (seconds * 0.7f, seconds),
    };

    /// <summary>
    /// The size is the peak, reached at 0.3 of the time. The angle is drawn from the full circle,
    /// so that repeated flashes don't show the same rays.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.18f) =>
        Still(EffectSprites.Rays, size, seconds) with
        {
            IsAdditive = true,
            StartColor = color,
            AngleDegrees = (0, 360),
            SizeOverLife = SwellAndShrink,
            TowardsCamera = 2,
        };

    /// <summary>
    /// The size is reached just as the ring turns fully transparent, so it looks smaller than the
    /// number says: at age 0.4, where fading starts, a ring of size 3 is about 2.1 wide.
    /// </summary>
    public static ParticleStyle Ring(Color color, float size, float seconds = 0.3f) =>
        Still(EffectSprites.Ring, size, seconds) with
        {
            StartColor = color,
            SizeOverLife = Expand,
            ColorOverLife = FadeOut,
            TowardsCamera = 2.5f,
        };

    /// <summary>A ring that spreads over the road; lift its emitter a little above it.</summary>
    public static ParticleStyle GroundRing(Color color, float size, float seconds = 0.35f) =>
        Ring(color, size, seconds) with { LiesFlat = true, TowardsCamera = 0 };

    /// <summary>One of the comic bursts of <see cref="EffectSprites"/>.</summary>
    public static ParticleStyle Comic(Texture burst, float size, float seconds = 0.5f) =>
        Still(burst, size, seconds) with
        {
            Aspect = EffectSprites.ComicAspect,
            AngleDegrees = (-14, 14),
            SizeOverLife = Pop,
            TowardsCamera = 4,
            IsOnTop = true,
        };

    /// <summary>
    /// Takes no size: Spray makes it 0.325 to 0.5, and a caller who wants another sets Size. The
    /// speed is cut to 0.4 along z, so the sparkles spread across the view more than along the
    /// road.
    /// </summary>
    public static ParticleStyle Sparkles(Color color, int count, float speed, float seconds = 0.4f) =>
        Spray(EffectSprites.Sparkle, count, 0.5f, speed, seconds) with
        {
            StartColor = color,
            Drag = 4,
            SpinDegreesPerSecond = (-200, 200),
            SizeOverLife = SwellAndShrink,
            TowardsCamera = 2,
            SpeedScale = new Vector3(1.3f, 1.1f, 0.4f),
        };

    /// <summary>
    /// StreakSeconds stretches each spark along its path, so faster ones look longer. With a speed
    /// of 8, Spray starts them at 4.4 to 8, and drag and gravity then bend and shorten the flight.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed, float seconds = 0.35f) =>
        Spray(EffectSprites.Streak, count, 0.12f, speed, seconds) with
        {
            StartColor = 0xFFC94A,
            Aspect = 0.7f,
            StreakSeconds = 0.06f,
            Acceleration = Gravity,
            Drag = 2,
            ColorOverLife = FadeOut,
            ConeDegrees = 110,
        };

    /// <summary>
    /// Widens the throw of Tossed along x and flattens it along z, so the stars fan out to the
    /// sides.
    /// </summary>
    public static ParticleStyle Stars(int count, float speed, float seconds = 0.55f) =>
        Tossed(EffectSprites.ComicStar, count, 0.4f, speed, seconds) with
        {
            SpinDegreesPerSecond = (-400, 400),
            SpeedScale = new Vector3(1.6f, 1.2f, 0.3f),
        };

    /// <summary>
    /// Also the base of GroundDust and Fireball, which keep its drag, tilt and swelling; check both
    /// when changing these.
    /// </summary>
    public static ParticleStyle Puffs(Color color, int count, float size, float speed, float seconds = 0.5f) =>
        Spray(EffectSprites.Puff, count, size, speed, seconds) with
        {
            StartColor = color,
            Drag = 4,
            AngleDegrees = (-30, 30),
            SizeOverLife = SwellAndShrink,
            TowardsCamera = 0.4f,
        };

    /// <summary>Dust that rolls outwards along the ground.</summary>
    public static ParticleStyle GroundDust(int count, float size, float speed, float seconds = 0.5f) =>
        Puffs(Dust, count, size, speed, seconds) with
        {
            ConeDegrees = 100,
            Speed = (speed * 0.85f, speed),
            SpeedScale = new Vector3(1, 0.08f, 1),
            Acceleration = Vector3.UnitY,
        };

    /// <summary>
    /// White goes in as the start colour because Burning brings the colours. Soot comes at age 0.9,
    /// when the swelling inherited from Puffs has almost closed the flame, so little of it is seen.
    /// </summary>
    public static ParticleStyle Fireball(int count, float size, float speed, float seconds = 0.7f) =>
        Puffs(Color.White, count, size, speed, seconds) with
        {
            Texture = EffectSprites.Flame,
            ConeDegrees = 95,
            ColorOverLife = Burning,
            Acceleration = new Vector3(0, 5, 0),
        };

    /// <summary>A mark left on the road; lift its emitter a little above it.</summary>
    public static ParticleStyle Scorch(float size, float seconds) => Still(EffectSprites.Scorch, size, seconds) with
    {
        StartColor = Color.Hex(0x0E0A18, 0.8f),
        LiesFlat = true,
        MovesWithEmitter = false,
        AngleDegrees = (0, 360),
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// At 4 flips a second, a coin that lives the full 0.75 seconds turns over 3 times.
    /// </summary>
    public static ParticleStyle Coins(int count, float speed, float seconds = 0.75f) =>
        Tossed(EffectSprites.Coin, count, 0.42f, speed, seconds) with
        {
            FlipsPerSecond = 4,
            SpeedScale = new Vector3(1, 0.9f, 0.4f),
        };

    /// <summary>
    /// Replaces the gravity of Tossed with a weak fall and a pull towards -z, which carries the
    /// bills back past a vehicle that faces +z. The aspect has to match the sprite, or the bill
    /// would be stretched.
    /// </summary>
    public static ParticleStyle Bills(int count, float speed, float seconds = 0.9f) =>
        Tossed(EffectSprites.Bill, count, 0.28f, speed, seconds) with
        {
            Aspect = EffectSprites.BillAspect,
            FlipsPerSecond = 3,
            AngleDegrees = (0, 360),
            SpinDegreesPerSecond = (-260, 260),
            Drag = 3,
            Acceleration = new Vector3(0, -3.5f, -4),
            SpeedScale = new Vector3(1.5f, 1, 0.7f),
            TowardsCamera = 0.8f,
        };

    /// <summary>Bits of something broken: glass, planks, paint.</summary>
    public static ParticleStyle Shards(Color color, int count, float speed, float seconds = 0.6f) =>
        Tossed(EffectSprites.Shard, count, 0.4f, speed, seconds) with
        {
            StartColor = color,
            ConeDegrees = 100,
            FlipsPerSecond = 4,
            AngleDegrees = (0, 360),
            SpinDegreesPerSecond = (-500, 500),
        };

    /// <summary>Turns a burst into a steady stream that never ends.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float perSecond) =>
        style with { Burst = 0, PerSecond = perSecond, Loops = true };

    /// <summary>
    /// The base for solid things that fly up and drop. ShrinkLate keeps them at full size for most
    /// of the flight, so they stay readable until they go.
    /// </summary>
    private static ParticleStyle Tossed(Texture texture, int count, float size, float speed, float seconds) =>
        Spray(texture, count, size, speed, seconds) with
        {
            ConeDegrees = 70,
            Acceleration = Gravity,
            SizeOverLife = ShrinkLate,
        };
}
