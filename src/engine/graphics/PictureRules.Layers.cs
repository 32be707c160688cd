using Svg.Skia;
using Drawn = ShimSkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// The layers that painting a picture opens at once, counted on what the reader made of it, so that every spelling of
/// the same drawing counts the same. Each holds pixels as many as the picture's own while it is open.
/// </summary>
internal static partial class PictureRules
{
    /// <summary>At the largest size that a picture is painted, each layer holds 16 MB; the game's pictures open one.</summary>
    public const int MostOpenLayers = 8;

    /// <exception cref="DataException">Painting the picture would hold more layers at once than a picture may.</exception>
    public static void CheckLayers(string file, SKSvg svg)
    {
        if (DeepestIn(svg.Model) > MostOpenLayers)
            throw new DataException(file, $"the picture would open more than {MostOpenLayers} layers at once");
    }

    /// <summary>Plays the drawing back without painting it.</summary>
    private static int DeepestIn(Drawn.SKPicture? picture)
    {
        // Whether each save still open is a layer, and how many of them are.
        var (saves, layers, deepest) = (new Stack<bool>(), 0, 0);
        foreach (var command in picture?.Commands ?? [])
        {
            switch (command)
            {
                case Drawn.SaveCanvasCommand:
                    saves.Push(false);
                    break;
                case Drawn.SaveLayerCanvasCommand:
                    saves.Push(true);
                    deepest = Math.Max(deepest, ++layers);
                    break;
                case Drawn.RestoreCanvasCommand when saves.Count > 0:
                    if (saves.Pop()) layers--;
                    break;
                case Drawn.DrawPictureCanvasCommand inner:
                    deepest = Math.Max(deepest, layers + DeepestIn(inner.Picture));
                    break;
            }

            if (deepest > MostOpenLayers) break;
        }

        return deepest;
    }
}
