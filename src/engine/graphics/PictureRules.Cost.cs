using SkiaSharp;
using Svg.Skia;
using Drawn = ShimSkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// What painting a picture costs, counted on what the reader made of it, so that every spelling of the same drawing
/// costs the same. Painting costs by the area it covers: a shape as large as the picture costs one picture, a layer
/// that is filled, blended and let go costs many, and each step of a filter over it as many again.
/// </summary>
internal static partial class PictureRules
{
    /// <summary>
    /// In areas of the whole picture. The loading screen, the costliest of the game's pictures, paints about 100 of
    /// them: this is eight times as many.
    /// </summary>
    public const int MostPainted = 800;

    /// <summary>Layers open at once, each as large as the picture at worst: the game's pictures open one.</summary>
    public const int MostOpenLayers = 8;

    /// <summary>The game's pictures draw about a hundred dashes at most.</summary>
    public const int MostDashes = 10_000;

    // Measured at 2040 pixels square in software: a fill of the whole picture takes about 2 ms, a layer 30 ms, and
    // each step of a filter or mask over it 45 ms.
    private const float LayerCost = 15, StepCost = 22;

    /// <exception cref="DataException">Painting the picture would cost more than a picture may.</exception>
    public static void CheckCost(string file, SKSvg svg)
    {
        var painting = new Painting(svg.SkiaModel, svg.Model!.CullRect);
        painting.Add(svg.Model);
        if (painting.Deepest > MostOpenLayers)
            throw new DataException(file, $"the picture would open more than {MostOpenLayers} layers at once");
        if (painting.Painted > MostPainted)
            throw new DataException(file, $"painting the picture would cost more than {MostPainted} times its area");
        if (painting.Dashes > MostDashes)
            throw new DataException(file, $"the picture would draw more than {MostDashes} dashes");
    }

    /// <summary>Plays the drawing back without painting it, adding up what each command would cover.</summary>
    private sealed class Painting(SkiaModel model, Drawn.SKRect area)
    {
        private readonly Stack<(SKMatrix, SKRect, int)> _saved = [];
        private readonly float _area = Math.Max(area.Width * area.Height, float.Epsilon);
        private SKMatrix _matrix = SKMatrix.Identity;
        private SKRect _clip = model.ToSKRect(area);
        private int _open;

        /// <summary>In areas of the whole picture.</summary>
        public double Painted { get; private set; }

        public int Deepest { get; private set; }

        public double Dashes { get; private set; }

        public void Add(Drawn.SKPicture? picture)
        {
            foreach (var command in picture?.Commands ?? [])
            {
                // Past the bounds, nothing more needs counting.
                if (Painted > MostPainted || Deepest > MostOpenLayers || Dashes > MostDashes) return;
                switch (command)
                {
                    case Drawn.SetMatrixCanvasCommand matrix:
                        _matrix = model.ToSKMatrix(matrix.TotalMatrix);
                        break;
                    case Drawn.SaveCanvasCommand:
                        _saved.Push((_matrix, _clip, _open));
                        break;
                    case Drawn.SaveLayerCanvasCommand layer:
                        _saved.Push((_matrix, _clip, _open));
                        Deepest = Math.Max(Deepest, ++_open);
                        var steps = StepsOf(layer.Paint?.ImageFilter) + (layer.Paint?.ColorFilter is null ? 0 : 1);
                        Cover(layer.Bounds is { } bounds ? model.ToSKRect(bounds) : null, LayerCost + StepCost * steps);
                        break;
                    case Drawn.RestoreCanvasCommand when _saved.Count > 0:
                        (_matrix, _clip, _open) = _saved.Pop();
                        break;
                    case Drawn.ClipRectCanvasCommand { Operation: Drawn.SKClipOperation.Intersect } clip:
                        _clip = Within(model.ToSKRect(clip.Rect));
                        break;
                    case Drawn.ClipPathCanvasCommand { Operation: Drawn.SKClipOperation.Intersect } clip:
                        using (var path = model.ToSKPath(clip.ClipPath)) _clip = Within(path?.Bounds ?? _clip);
                        break;
                    case Drawn.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                        AddPath(path, paint);
                        break;
                    case Drawn.DrawImageCanvasCommand image:
                        Cover(model.ToSKRect(image.Dest), 1);
                        break;
                    case Drawn.DrawPictureCanvasCommand inner:
                        Add(inner.Picture);
                        break;

                    // Text is measured by the typeface, which this count does not open: as large as the clip.
                    case Drawn.DrawTextCanvasCommand or Drawn.DrawTextBlobCanvasCommand
                        or Drawn.DrawTextOnPathCanvasCommand or Drawn.DrawPositionedTextRunCanvasCommand:
                        Cover(null, 1);
                        break;
                }
            }
        }

        private void AddPath(Drawn.SKPath path, Drawn.SKPaint paint)
        {
            using var drawn = model.ToSKPath(path);
            var bounds = drawn.Bounds;
            if (paint.Style != Drawn.SKPaintStyle.Fill) bounds.Inflate(paint.StrokeWidth / 2, paint.StrokeWidth / 2);
            Cover(bounds, 1 + StepCost * StepsOf(paint.ImageFilter));

            // A pattern paints its tile as a picture of its own.
            if (paint.Shader is Drawn.PictureShader pattern) Add(pattern.Src);
            if (paint.PathEffect is not Drawn.DashPathEffect { Intervals: { } dash }) return;
            if (!(dash.Sum() is > 0 and var period)) return;
            using var measure = new SKPathMeasure(drawn);
            do Dashes += measure.Length / period;
            while (measure.NextContour());
        }

        /// <param name="bounds">Where it paints before the matrix, or null for all that the clip leaves.</param>
        private void Cover(SKRect? bounds, float cost)
        {
            var covered = bounds is { } local ? Within(local) : _clip;
            Painted += cost * (covered.Width * covered.Height / _area);
        }

        private SKRect Within(SKRect local)
        {
            var mapped = _matrix.MapRect(local);
            return mapped.IntersectsWith(_clip) ? SKRect.Intersect(mapped, _clip) : SKRect.Empty;
        }

        /// <summary>Each step of a filter paints the layer once more; a picture among them is drawn as well.</summary>
        private int StepsOf(Drawn.SKImageFilter? filter)
        {
            if (filter is Drawn.PictureImageFilter inner) Add(inner.Picture);
            return filter switch
            {
                null => 0,
                Drawn.BlurImageFilter blur => 1 + StepsOf(blur.Input),
                Drawn.OffsetImageFilter offset => 1 + StepsOf(offset.Input),
                Drawn.ColorFilterImageFilter colour => 1 + StepsOf(colour.Input),
                Drawn.BlendModeImageFilter blend => 1 + StepsOf(blend.Background) + StepsOf(blend.Foreground),
                Drawn.ArithmeticImageFilter sum => 1 + StepsOf(sum.Background) + StepsOf(sum.Foreground),
                Drawn.MergeImageFilter merge => 1 + (merge.Filters ?? []).Sum(StepsOf),
                _ => 1,
            };
        }
    }
}
