/*
 * Draws each model from each heading with the game's renderer and pastes the pictures into one
 * captioned grid. Draw adds a camera to the scene, then puts in a copy of one model at a time,
 * made by MeshesOf, and has Portrait aim the camera and capture it. The scene, the camera and the
 * renderer's settings are shared by all the pictures, so a model must be hidden before the next
 * one is drawn.
 */
using LootLane.Desktop;
using SkiaSharp;

namespace LootLane.Playtest;

/// <summary>
/// Lays out pictures of models side by side. Only their meshes are shown, so their rules need no scene.
/// </summary>
internal sealed class ModelSheet(Renderer renderer)
{
    private const int CellPixels = 330;
    private const int MostColumns = 6;
    private const float FieldOfViewDegrees = 40;
    private const float PitchDegrees = 18;

    private static readonly Color Asphalt = 0x4A5068;

    /// <summary>
    /// Needs at least one model and one heading, since with no cells the division by the columns
    /// throws. The caller owns the sheet and must dispose of it.
    /// </summary>
    public SKBitmap Draw(SceneObject[] models, float[] headings)
    {
        var cells = models.Length * headings.Length;
        var columns = Math.Min(cells, MostColumns);
        // Rounds the rows up: 4 models with 2 headings make 8 cells, so 6 columns and (8 + 5) / 6
        // = 2 rows, or 1980 by 660 pixels.
        var sheet = new SKBitmap(columns * CellPixels, (cells + columns - 1) / columns * CellPixels);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Display, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);

        var camera = Scene.Add(new SceneObject("Camera"))
            .Add(new Camera { FieldOfView = FieldOfViewDegrees, FarClip = 400, Background = Asphalt });
        var samples = renderer.Samples;
        renderer.Samples = Renderer.SmoothSamples;
        var cell = 0;
        foreach (var model in models)
        {
            var standIn = Scene.Add(MeshesOf(model));
            foreach (var heading in headings)
            {
                using var picture = Portrait(camera, standIn, heading);
                var (row, column) = Math.DivRem(cell++, columns);
                // The missing pixel leaves a black line between neighbours.
                var place = SKRect.Create(column * CellPixels, row * CellPixels, CellPixels - 1, CellPixels - 1);
                // Cuts the middle square out of an upright picture: at 330 by 660 it starts 165
                // pixels down.
                var middle = SKRect.Create(0, (picture.Height - picture.Width) / 2, picture.Width, picture.Width);
                canvas.DrawBitmap(picture, middle, place, SKSamplingOptions.Default);
                // The statistics are read before the next Draw, so the triangles are those of this
                // picture.
                var caption = $"{model.Name}  {renderer.Statistics.Triangles}";
                canvas.DrawText(caption, place.Left + 6, place.Top + 18, SKTextAlign.Left, font, ink);
            }

            standIn.SetActive(false);
        }

        renderer.Samples = samples;
        return sheet;
    }

    /// <summary>
    /// Copies transforms, enabled mesh renderers and active children, and leaves other components
    /// behind, so that no behaviour comes along.
    /// </summary>
    private static SceneObject MeshesOf(SceneObject model)
    {
        var copy = new SceneObject(model.Name)
        {
            LocalPosition = model.LocalPosition,
            LocalRotation = model.LocalRotation,
            LocalScale = model.LocalScale,
        };
        foreach (var shown in model.Components.OfType<MeshRenderer>().Where(found => found.Enabled))
            copy.Add(new MeshRenderer(shown.Mesh, shown.Material) { Tint = shown.Tint });
        foreach (var child in model.Children.Where(found => found.ActiveSelf)) copy.AddChild(MeshesOf(child));
        return copy;
    }

    private SKBitmap Portrait(Camera camera, SceneObject model, float heading)
    {
        // Additive meshes are drawn but do not widen the frame. The unit box stands in when no
        // mesh is left, as Aggregate throws on an empty sequence.
        var bounds = model.GetAllInTree<MeshRenderer>()
            .Where(shown => shown.Material.Blending != Blending.Additive)
            .Select(shown => shown.Mesh.Bounds.Transformed(shown.Owner.Matrix))
            .DefaultIfEmpty(Bounds.Around(default, Vector3.One))
            .Aggregate((a, b) => new Bounds(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        var halfWidthPerDistance = MathF.Tan(FieldOfViewDegrees / 2 * Maths.DegreesToRadians) * Screen.Aspect;
        camera.Owner.Euler = new Vector3(PitchDegrees, heading, 0);
        // Backs away from the centre until half the view's width is 0.48 of the box's diagonal. At
        // an aspect of 0.5 that is 0.48 / (0.364 * 0.5), or about 2.64 diagonals. Forward depends
        // on the angles, so they must be set first.
        camera.Position = bounds.Center - camera.Owner.Forward * bounds.Size.Length() * 0.48f / halfWidthPerDistance;
        renderer.Draw(CellPixels, (int)(CellPixels / Screen.Aspect));
        return renderer.Capture();
    }
}
