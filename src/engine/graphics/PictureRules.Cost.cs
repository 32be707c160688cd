using SkiaSharp;
using Svg.Skia;
using Drawn = ShimSkiaSharp;

namespace LootLane.Engine;

/// <summary>
/// What painting a picture costs, counted on what the reader made of it, so that every spelling that leads to the same
/// drawing costs the same: layers, each as large as the picture at worst, and the dashes of dashed strokes.
/// </summary>
internal static partial class PictureRules
{
    /// <summary>The game's pictures draw about a hundred dashes at most.</summary>
    public const int MostDashes = 10_000;

    /// <exception cref="DataException">Painting the picture would cost more than a picture may.</exception>
    public static void CheckCost(string file, SKSvg svg)
    {
        var painting = new Painting(svg.SkiaModel);
        painting.Add(svg.Model);
        if (painting.Layers > MostLayers)
        {
            throw new DataException(
                file, $"the picture would paint more than {MostLayers} layers through filters, masks and opacity");
        }

        if (painting.Dashes > MostDashes)
            throw new DataException(file, $"the picture would draw more than {MostDashes} dashes");
    }

    private sealed class Painting(SkiaModel model)
    {
        public long Layers { get; private set; }

        public double Dashes { get; private set; }

        public void Add(Drawn.SKPicture? picture)
        {
            foreach (var command in picture?.Commands ?? [])
            {
                // Past the bounds, nothing more needs counting.
                if (Layers > MostLayers || Dashes > MostDashes) return;
                switch (command)
                {
                    case Drawn.SaveLayerCanvasCommand layer:
                        Layers++;
                        AddSteps(layer.Paint?.ImageFilter);
                        break;
                    case Drawn.DrawPictureCanvasCommand inner:
                        Add(inner.Picture);
                        break;
                    case Drawn.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                        if (paint.Shader is Drawn.PictureShader pattern) Add(pattern.Src);
                        if (paint.PathEffect is Drawn.DashPathEffect { Intervals: { } dash }) AddDashes(path, dash);
                        break;
                }
            }
        }

        private void AddDashes(Drawn.SKPath path, float[] dash)
        {
            var period = dash.Sum();
            if (!(period > 0)) return;
            using var drawn = model.ToSKPath(path);
            using var measure = new SKPathMeasure(drawn);
            do Dashes += measure.Length / period;
            while (measure.NextContour());
        }

        /// <summary>Each step of a filter paints the layer once more.</summary>
        private void AddSteps(Drawn.SKImageFilter? filter)
        {
            // A step's result may feed several others: past the bound, the rest need not be counted.
            if (filter is null || Layers > MostLayers) return;
            Layers++;
            switch (filter)
            {
                case Drawn.BlurImageFilter blur: AddSteps(blur.Input); break;
                case Drawn.OffsetImageFilter offset: AddSteps(offset.Input); break;
                case Drawn.ColorFilterImageFilter colour: AddSteps(colour.Input); break;
                case Drawn.BlendModeImageFilter blend: AddSteps(blend.Background); AddSteps(blend.Foreground); break;
                case Drawn.ArithmeticImageFilter sum: AddSteps(sum.Background); AddSteps(sum.Foreground); break;
                case Drawn.MergeImageFilter merge: Array.ForEach(merge.Filters ?? [], AddSteps); break;
                case Drawn.PictureImageFilter inner: Add(inner.Picture); break;
            }
        }
    }
}
