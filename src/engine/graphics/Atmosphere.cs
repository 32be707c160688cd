namespace LootLane.Engine;

public static class ShaderNames
{
    public const string Bend = "_QOffset";
    public const string BendDistance = "_Dist";
    public const string Brightness = "_Brightness";
    public const string FlareBend = "_QOffset_Flare";
    public const string FlareBendDistance = "_Dist_Flare";
    public const string TextureTiling = "_TexTiling";
    public const string TextureOffset = "_TexOffset";
    public const string SkyBlend = "_Blend";
}

/// <summary>The bend, light, fog and sky of everything that an outdoor camera sees.</summary>
public sealed class Atmosphere
{
    private const float HazeShare = 0.85f;
    private const float FlashShare = 0.35f;
    private const float TwilightShare = 0.7f;

    private static readonly Color TwilightGlow = 0xFF9468;

    public static Atmosphere Current => App.Shared<Atmosphere>();

    /// <summary>
    /// How far a point <see cref="BendDistance"/> beyond the camera is moved; it grows with the square of the distance.
    /// </summary>
    public Vector3 Bend { get; set; }

    public float BendDistance { get; set; } = 100;

    public float Brightness { get; set; } = 2.78f;

    /// <summary>The <see cref="Brightness"/> at which <see cref="Day"/> lights the world.</summary>
    public float DayBrightness { get; set; } = 2.78f;

    /// <summary>The <see cref="Brightness"/> at which <see cref="Night"/> lights the world.</summary>
    public float NightBrightness { get; set; } = 1.5f;

    public Lighting Day { get; set; } = Lighting.Sunny;

    public Lighting Night { get; set; } = Lighting.Moonlit;

    public Color FogColor { get; set; } = 0xBFE3FF;

    /// <summary>What the fog leans towards as the sky turns to night.</summary>
    public Color NightHaze { get; set; } = 0x2C3F8F;

    /// <summary>Lightning, from 0 to 1: it lifts the night's light and fog for a moment.</summary>
    public float Flash { get; set; }

    /// <summary>The fog as it is drawn.</summary>
    public Color VisibleFog
    {
        get
        {
            var night = Maths.InverseLerp(0, Skybox.FullNightBlend, Skybox.Blend);
            var hazy = Color.Lerp(FogColor, NightHaze, HazeShare * night);
            return Color.Lerp(hazy, TwilightGlow, Twilight(night)).Lighter(Flash * FlashShare);
        }
    }

    public float FogStart { get; set; } = 34;

    /// <summary>Nothing is drawn beyond it.</summary>
    public float FogEnd { get; set; } = 82;

    public Skybox Skybox { get; } = new();

    /// <summary>0 by day, 1 by night.</summary>
    public float Darkness => Maths.InverseLerp(DayBrightness, NightBrightness, Brightness);

    public Lighting Lighting
    {
        get
        {
            var light = Lighting.Lerp(Day, Night, Darkness * (1 - Flash * FlashShare));
            return Lighting.Lerp(light, Lighting.Sunset, Twilight(Darkness));
        }
    }

    /// <summary>
    /// Sets a global shader value by name. Flares bend with the world, so their names lead to the same values.
    /// </summary>
    public void SetFloat(string name, float value)
    {
        if (name == ShaderNames.Brightness) Brightness = value;
        else if (name is ShaderNames.BendDistance or ShaderNames.FlareBendDistance) BendDistance = value;
        else throw new ArgumentException($"The world shader has no number named {name}.");
    }

    /// <inheritdoc cref="SetFloat"/>
    public void SetVector(string name, Vector4 value)
    {
        if (name is ShaderNames.Bend or ShaderNames.FlareBend) Bend = value.AsVector3();
        else throw new ArgumentException($"The world shader has no vector named {name}.");
    }

    /// <summary>How much of the sunset shows: most half way between day and night, none at either.</summary>
    private static float Twilight(float night) => TwilightShare * 4 * night * (1 - night);
}

/// <summary>What a surface's colour is multiplied by when it faces the sun, and when it faces away.</summary>
public readonly record struct Lighting(Vector3 TowardsSun, Color Sunlit, Color Shade)
{
    public static Lighting Sunny =>
        new(new Vector3(-0.5f, 0.78f, -0.42f).Normalized(), new(1.1f, 1.07f, 1), new(0.6f, 0.65f, 0.82f));

    public static Lighting Sunset => Sunny with { Sunlit = new(1.12f, 0.82f, 0.68f), Shade = new(0.52f, 0.44f, 0.7f) };

    public static Lighting Moonlit => Sunny with { Sunlit = new(0.56f, 0.62f, 0.88f), Shade = new(0.3f, 0.34f, 0.6f) };

    public static Lighting Lerp(Lighting from, Lighting to, float t) => new(
        Maths.Lerp(from.TowardsSun, to.TowardsSun, t).Normalized(),
        Color.Lerp(from.Sunlit, to.Sunlit, t),
        Color.Lerp(from.Shade, to.Shade, t));
}
