namespace LootLane.Engine;

/// <summary>
/// The sky behind the fog. A side's picture covers a quarter of the horizon and reaches from it (bottom edge) to 45
/// degrees up; it should tile sideways. Low down it melts into the fog colour.
/// </summary>
public sealed class Skybox
{
    public const string Front = "_FrontTex";
    public const string Back = "_BackTex";
    public const string Left = "_LeftTex";
    public const string Right = "_RightTex";
    public const string Up = "_UpTex";
    public const string Down = "_DownTex";

    private readonly Dictionary<string, Texture?> _faces = [];

    public static IReadOnlyList<string> Faces { get; } = [Front, Back, Left, Right, Up, Down];

    public Texture? NightTexture { get; set; }

    /// <summary>
    /// From 0 by day towards <see cref="NightTexture"/>, which has taken over at <see cref="FullNightBlend"/>.
    /// </summary>
    public float Blend { get; set; }

    public float FullNightBlend { get; set; } = 0.5f;

    public Texture? GetTexture(string face) => _faces.GetValueOrDefault(face);

    public void SetTexture(string face, Texture? texture) => _faces[face] = texture;

    public void SetFloat(string name, float value) =>
        Blend = name == ShaderNames.SkyBlend
            ? value
            : throw new ArgumentException($"The sky has no number named {name}.");
}
