/*
 * Defines the particle styles of the weather and builds two objects from them. Clouds is a single
 * emitter high above the road. Storm holds rain, snow and a lightning bolt, and starts switched
 * off. Once it is active, LightningStorm works the bolt, and SnowInWinter picks rain or snow by
 * the theme of the street.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>The clouds ahead of a run, and the night's storm.</summary>
public static class Weather
{
    private const float CloudHeight = 17;

    /// <summary>Lost in the white of the day, it turns the grey of a night cloud blue.</summary>
    private static readonly Color CloudTint = new(1, 1.08f, 1.45f);

    // A cloud keeps the colour it was born with, so they are short-lived enough to follow dusk and dawn.
    private static readonly ParticleStyle CloudBank = Spray(EffectSprites.Cloud, 0, 5.5f, 0.9f, 12).Streaming(0.6f) with
    {
        Aspect = EffectSprites.CloudAspect,
        Area = new Vector3(48, 15, 0),
        Direction = Vector3.UnitX,
        ConeDegrees = 0,
        StartColor = Color.White.WithAlpha(0.92f),
        ColorOverLife = age => FadeInAndOut(age) * CloudTint,
        IsInSky = true,
    };

    /// <summary>
    /// The narrow cone keeps the streaks nearly parallel, and prewarming fills the air at once, so
    /// the rain does not start from an empty sky when it is switched on.
    /// </summary>
    private static readonly ParticleStyle Rain = Spray(EffectSprites.Streak, 0, 0.035f, 17, 0.55f).Streaming(420) with
    {
        Area = new Vector3(9, 3, 11),
        Direction = new Vector3(-0.16f, -1, -0.2f),
        ConeDegrees = 1,
        Speed = (14, 17),
        StreakSeconds = 0.04f,
        StartColor = Color.Hex(0xC9DEFF, 0.55f),
        IsPrewarmed = true,
    };

    /// <summary>
    /// Slower than the rain, at 3.5 to 5.5 against 14 to 17, and with a cone of 18 degrees against
    /// 1, so flakes drift apart where drops fall in line.
    /// </summary>
    private static readonly ParticleStyle Snow = Spray(EffectSprites.Puff, 0, 0.09f, 3, 1.6f).Streaming(150) with
    {
        Area = new Vector3(9, 7, 13),
        Direction = new Vector3(-0.35f, -1, -1.1f),
        ConeDegrees = 18,
        Speed = (3.5f, 5.5f),
        ColorOverLife = FadeInAndOut,
        IsPrewarmed = true,
    };

    /// <summary>
    /// The brightness comes from the bolt's age through LightningStorm.Flicker, so the flashing is
    /// part of the particle itself.
    /// </summary>
    private static readonly ParticleStyle Bolt = Still(EffectSprites.Bolt, 30, 0.42f) with
    {
        Aspect = EffectSprites.BoltAspect,
        Area = new Vector3(22, 0, 0),
        AngleDegrees = (-12, 12),
        IsAdditive = true,
        IsInSky = true,
        ColorOverLife = age => Color.White.WithAlpha(LightningStorm.Flicker(age)),
    };

    public static SceneObject Clouds() =>
        new SceneObject("Clouds") { LocalPosition = new(0, CloudHeight, 0) }.With(new ParticleEmitter(CloudBank));

    public static SceneObject Storm()
    {
        var storm = new SceneObject("Storm");
        // Switched off before any component goes in, so that SnowInWinter does not ask
        // PatternSystem for a theme while the scene is still being built.
        storm.SetActive(false);
        var rain = storm.AddChild("Rain", new Vector3(0.6f, 2.5f, 9.5f)).With(new ParticleEmitter(Rain));
        var snow = storm.AddChild("Snow", new Vector3(1, 1, 12)).With(new ParticleEmitter(Snow));
        var bolt = storm.AddChild(Effect.Build("Bolt", Bolt.At(0, 12, 88)));
        return storm.With(new LightningStorm { bolt = bolt }, new SnowInWinter(rain, snow));
    }

    /// <summary>
    /// Keeps exactly one of the two children active. It sits on their parent, so it goes on running
    /// whichever child is off.
    /// </summary>
    private sealed class SnowInWinter(SceneObject rain, SceneObject snow) : Component
    {
        /// <summary>
        /// Chooses at once when the storm comes on. Both children start active, so waiting for the
        /// first frame could show rain and snow together.
        /// </summary>
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame()
        {
            // The theme is an index into Streets.Themes and must lie within it. Reading it every
            // frame lets the weather turn when the street changes during a storm.
            var snows = Streets.Themes[PatternSystem.Instance.theme] == WinterTown.Theme;
            rain.SetActive(!snows);
            snow.SetActive(snows);
        }
    }
}
