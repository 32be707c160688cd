using System.Text.RegularExpressions;
using SkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// An image written into a picture as a data URI, which is part of the picture. Its pixels are bounded, since a few
/// bytes of a compressed image can unpack to more memory than a game has.
/// </summary>
internal static partial class EmbeddedImages
{
    /// <exception cref="DataException">It is no image, or one larger than a picture is ever painted.</exception>
    public static void Check(string file, string uri, int line)
    {
        const int side = WidgetAtlas.LargestTile;
        var data = Base64Image().Match(uri);
        var bytes = new byte[uri.Length];
        if (!data.Success || !Convert.TryFromBase64String(data.Groups["data"].Value, bytes, out var length))
            throw new DataException(file, "<image> holds no PNG, JPEG or WebP image in base64", line);
        using var image = new MemoryStream(bytes, 0, length);
        using var codec = SKCodec.Create(image);
        if (codec is null) throw new DataException(file, "<image> holds an image that cannot be read", line);
        if (codec.Info.Width > side || codec.Info.Height > side)
        {
            throw new DataException(file,
                $"<image> holds an image of {codec.Info.Width} × {codec.Info.Height} pixels; at most {side} × {side}",
                line);
        }
    }

    [GeneratedRegex(@"^data:image/(png|jpeg|webp);base64,(?<data>[A-Za-z0-9+/=\s]*)$")]
    private static partial Regex Base64Image();
}
