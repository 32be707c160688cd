using SkiaSharp;

namespace LootLane.Content;

/// <summary>A gantry over the road that says what the shield lesson wants, since no caption does.</summary>
internal static class LessonBanner
{
    private const float PostX = 3.3f, BoardY = 5.7f;
    private const int FaceWidth = 710, FaceHeight = 160;

    private static readonly Vector2 FaceSize = new Vector2(FaceWidth, FaceHeight) / 100;

    // Both meshes are centred on the board, so that the banner shrinks away overhead and not in the player's way.
    private static readonly Mesh Gantry = MeshKit.Make(kit =>
    {
        kit.Mirrored(() => kit.Cylinder(new(PostX, -BoardY, 0.2f), new(PostX, 0, 0.2f), 0.13f, Palette.Chrome));
        kit.Box(new(0, 0, 0.12f), new(FaceSize + new Vector2(0.3f), 0.2f), Paint.Glowing(Color.White), bevel: 0.08f);
    });

    private static readonly Mesh Face = MeshKit.Make(kit => kit.Panel(default, FaceSize, -Vector3.UnitZ, Color.White)
        .Mapped(place => new Vector2(0.5f + place.X / FaceSize.X, 0.5f - place.Y / FaceSize.Y)));

    public static Template Template => new("shieldBanner", root =>
    {
        var words = new Material { IsLit = false };
        root.AddMesh("Model", Gantry, new(0, BoardY, 0)).With(new MeshRenderer(Face, words), new Board(words));
        root.With(new Item(), new SpringsUp());
    });

    private static Texture Lettered(string text) => new(FaceWidth, FaceHeight, canvas =>
    {
        canvas.Clear(new SKColor(0x12, 0x80, 0x8F));
        using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var font = new SKFont(Fonts.FaceOf(text[0]) ?? Fonts.Display, 112);
        font.Size *= MathF.Min(1, 0.92f * FaceWidth / font.MeasureText(text));
        font.MeasureText(text, out var ink);
        canvas.DrawText(text, FaceWidth / 2f - ink.MidX, FaceHeight / 2f - ink.MidY, SKTextAlign.Left, font, brush);
    });

    private sealed class Board(Material words) : Component
    {
        private const float ShrinkPerSecond = 5, Gone = 0.001f;

        // Nearer than this, the board would rise into the counters at the top of the screen. It has been read by then.
        private const float OverheadDistance = 14;

        private string? _shown;

        protected override void OnEnable()
        {
            Owner.LocalScale = Vector3.One;

            // The language may have changed since the banner was made.
            var text = Localization.Source.Translate("TUTORIAL/SHIELD");
            if (text != _shown) (_shown, words.MainTexture) = (text, Lettered(text));
        }

        // The lesson's floor is laid several times ahead, and the spare banners must not outstay it.
        protected override void OnFrame()
        {
            if (GameController.instance is not { player: { } player } run) return;
            var isOverhead = Position.Z - player.Owner.Position.Z < OverheadDistance;
            if (!isOverhead && run.tutorialStep <= run.GetTutorialStepInd(GameController.TutorialStep.Shield)) return;
            Owner.LocalScale = new(MathF.Max(Gone, Owner.LocalScale.X - ShrinkPerSecond * Clock.Delta));
        }
    }
}
