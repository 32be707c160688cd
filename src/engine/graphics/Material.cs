namespace LootLane.Engine;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// How a mesh is drawn; its colours are mostly in its vertices. A material that the game changes must belong to that
/// game, not to a static field.
/// </summary>
public sealed class Material
{
    /// <summary>Lit and opaque: nearly everything.</summary>
    public static Material Solid { get; } = new();

    /// <summary>Lit and see-through by the vertices' alpha.</summary>
    public static Material Translucent { get; } = new() { Blending = Blending.Alpha };

    /// <summary>Adds light: beams, halos, pools under lamps.</summary>
    public static Material Light { get; } = new() { Blending = Blending.Additive, IsLit = false };

    /// <summary>Multiplies the vertices' colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; init; }

    /// <summary>Shaded by the sun and dimmed by night.</summary>
    public bool IsLit { get; init; } = true;

    public Texture? MainTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Sets a value of the world shader. All materials share the bend and the brightness of the
    /// <see cref="Atmosphere"/>, so that nothing can bend differently from the road it stands on.
    /// </summary>
    public void SetFloat(string name, float value) => Atmosphere.Current.SetFloat(name, value);

    /// <inheritdoc cref="SetFloat"/>
    public void SetVector(string name, Vector4 value)
    {
        if (name == ShaderNames.TextureTiling) TextureScale = value.AsVector2();
        else if (name == ShaderNames.TextureOffset) TextureOffset = value.AsVector2();
        else Atmosphere.Current.SetVector(name, value);
    }
}
