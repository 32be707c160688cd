using SkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// The display face, and the Chinese one behind it. Like meshes and textures they never change, so they are read once
/// for the whole process and can be used from any thread.
/// </summary>
public static class Fonts
{
    private const string DisplayFile = "fonts/LilitaOne.ttf";
    private const string ChineseFile = "fonts/NotoSansSC-Bold.ttf";

    private static SKTypeface[]? _faces;

    public static SKTypeface Display => Faces[0];

    private static SKTypeface[] Faces =>
        _faces ?? throw new InvalidOperationException("The fonts have not been loaded.");

    /// <exception cref="DataException">A font is missing or is no font.</exception>
    public static void Load(DataFolder data) =>
        LazyInitializer.EnsureInitialized(ref _faces, () => [Read(data, DisplayFile), Read(data, ChineseFile)]);

    /// <summary>The first face that has the character, or null when none does.</summary>
    public static SKTypeface? FaceOf(char character)
    {
        foreach (var face in Faces)
        {
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character)) return face;
        }

        return null;
    }

    private static SKTypeface Read(DataFolder data, string file) =>
        SKTypeface.FromFile(data.PathOf(file)) is { } face && HasOutlines(face)
            ? face
            : throw new DataException(file, "this is not a font");

    // A file that was cut short may still open, and would then draw nothing.
    private static bool HasOutlines(SKTypeface face)
    {
        using var font = new SKFont(face);
        for (ushort glyph = 0; glyph < face.GlyphCount; glyph++)
        {
            using var outline = font.GetGlyphPath(glyph);
            if (outline is { IsEmpty: false }) return true;
        }

        return false;
    }
}
