/*
 * Paints the textures of particles, flares and comic bursts in code, each from a callback that
 * draws on a canvas made by Make. Coordinates run from -1 to 1 down the sheet and from -aspect to
 * aspect across it, with y pointing down. Later strokes cover earlier ones, so the order within a
 * callback matters. Most pictures are static properties filled once, in text order, when the class
 * is initialised; Comic is a method, which also serves words chosen by a caller.
 */
using static LootLane.Content.SpriteCanvas;

namespace LootLane.Content;

/// <summary>The pictures of particles and flares. The white ones take the colour of whatever uses them.</summary>
public static class EffectSprites
{
    /// <summary>
    /// Width over height of the picture. A quad that shows it needs the same proportion, or the
    /// picture is stretched.
    /// </summary>
    public const float BillAspect = 1.875f;
    public const float NewspaperAspect = 1.375f;
    public const float ComicAspect = 1.375f;
    public const float CloudAspect = 2.5f;
    public const float BoltAspect = 0.5f;

    /// <summary>
    /// White and Ink stay above the textures because static initialisers run from top to bottom,
    /// and painters that read them sooner would find default colours.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Ink = 0x23193F;

    /// <summary>
    /// Each stop pairs a distance from the centre with an opacity. The last is 0 at distance 1, so
    /// the glow fades out before the sheet's edge and shows no square border.
    /// </summary>
    public static Texture Glow { get; } = Make(64, sheet => sheet.Halo((0, 1), (0.25f, 0.7f), (0.6f, 0.18f), (1, 0)));

    /// <summary>The glare of a lamp: a hot core with thin rays.</summary>
    public static Texture Flare { get; } = Make(128, sheet =>
    {
        sheet.Halo((0, 1), (0.18f, 0.9f), (0.36f, 0.4f), (0.7f, 0.1f), (1, 0));
        // The stretch takes the sideways rays to 0.7 x 1.4 = 0.98, just within the sheet.
        sheet.Fill(Star(4, 0.7f, 0.07f, stretch: 1.4f), White.WithAlpha(0.7f), blur: 0.02f);
    });

    public static Texture Sparkle { get; } = Make(64, sheet =>
    {
        sheet.Halo((0, 0.6f), (0.6f, 0));
        // The control points lie close to the centre, at 0.1, and pull the four sides inwards,
        // which leaves thin points.
        sheet.Fill(Figure("M0 -.97 Q.1 -.1 .97 0 Q.1 .1 0 .97 Q-.1 .1 -.97 0 Q-.1 -.1 0 -.97Z"), White);
    });

    /// <summary>
    /// Clear up to 0.66, solid between 0.92 and 0.97, and clear again by 0.995, so the ring is not
    /// cut off at the border.
    /// </summary>
    public static Texture Ring { get; } =
        Make(128, sheet => sheet.Halo((0.66f, 0), (0.9f, 0.4f), (0.92f, 1), (0.97f, 1), (0.995f, 0)));

    public static Texture Rays { get; } =
        Make(128, sheet => sheet.Fill(Star(10, 0.98f, 0.26f, unevenness: 0.35f), White));

    /// <summary>A sliver that is thickest in the middle, for sparks, rain and speed lines.</summary>
    public static Texture Streak { get; } =
        Make(32, sheet => sheet.Fill(Figure("M0 -1 Q1.5 0 0 1 Q-1.5 0 0 -1Z"), White));

    /// <summary>A ball of cartoon smoke, lit from the upper left.</summary>
    public static Texture Puff { get; } = Billow(shade: 0xC9CEE4);

    /// <summary>The same ball with a warm shade, which keeps yellows and oranges clean.</summary>
    public static Texture Flame { get; } = Billow(shade: 0xFFD2B4);

    /// <summary>A blot with a soft, ragged edge, for scorch and skid marks.</summary>
    public static Texture Scorch { get; } =
        Make(128, sheet => sheet.Fill(Star(13, 0.92f, 0.52f, unevenness: 0.3f), White, blur: 0.05f));

    /// <summary>A tongue of fire whose tip points up, and so along its flight when drawn as a streak.</summary>
    public static Texture Tongue { get; } = Make(64, sheet =>
        sheet.Fill(Figure("M0 -.97 C.3 -.4 .9 0 .9 .45 C.9 1.12 -.9 1.12 -.9 .45 C-.9 0 -.3 -.4 0 -.97Z"), White));

    public static Texture Shard { get; } = Make(32, sheet =>
        sheet.Outlined(Figure("M-.1 -.88 L.7 .35 L-.6 .8Z"), White.WithAlpha(0.75f), White, 0.06f));

    public static Texture Bubble { get; } = Make(256, sheet =>
    {
        // The inside is clear up to 0.62; opacity then climbs to a thin wall between 0.962 and
        // 0.982, as a bubble looks denser at its rim.
        sheet.Halo((0.62f, 0), (0.86f, 0.12f), (0.95f, 0.4f), (0.962f, 0.9f), (0.982f, 0.9f), (0.995f, 0));
        sheet.Stroke(Figure("M-.72 -.3 A.78 .78 0 0 1 -.36 -.69"), White.WithAlpha(0.9f), 0.08f);
        sheet.Fill(Circle(-0.19f, -0.76f, 0.045f), White.WithAlpha(0.9f));
        // A fainter reflection opposite the main highlight, at half its opacity.
        sheet.Stroke(Figure("M.74 .34 A.82 .82 0 0 1 .42 .7"), White.WithAlpha(0.45f), 0.04f);
    });

    /// <summary>Four arcs of one circle, with nothing inside them.</summary>
    public static Texture BrokenRing { get; } = Make(128, sheet => sheet.Stroke(
        Figure("M-.4 -.86 A.95 .95 0 0 1 .4 -.86 M.86 -.4 A.95 .95 0 0 1 .86 .4 " +
               "M.4 .86 A.95 .95 0 0 1 -.4 .86 M-.86 .4 A.95 .95 0 0 1 -.86 -.4"), White, 0.04f));

    /// <summary>Two pairs of arcs, like the field on either side of a magnet.</summary>
    public static Texture FieldLines { get; } = Make(128, sheet =>
    {
        // The arc's sweep flag is 0 here and 1 on the right, so the two bulge away from each
        // other. Each reaches about 0.91 from the centre, or 0.95 with half the stroke, and stays
        // on the sheet.
        sheet.Stroke(Figure("M-.66 -.62 A.9 .9 0 0 0 -.66 .62"), 0xFF4B5C, 0.085f);
        sheet.Stroke(Figure("M.66 -.62 A.9 .9 0 0 1 .66 .62"), 0x4FC3FF, 0.085f);
    });

    public static Texture ComicStar { get; } =
        Make(64, sheet => sheet.Outlined(Star(5, 0.84f, 0.42f), 0xFFE14A, Ink, 0.1f));

    public static Texture Coin { get; } = Make(64, sheet =>
    {
        sheet.Outlined(Circle(0, 0, 0.86f), 0xFFD83D, 0xB86A0C, 0.1f);
        sheet.Fill(Circle(0, 0, 0.62f), 0xF5A81C);
        sheet.Fill(Star(5, 0.5f, 0.23f), 0xFFF3A6);
    });

    public static Texture Bill { get; } = Make(64, aspect: BillAspect, paint: sheet =>
    {
        // The edges stop at 1.72 of 1.875 and at 0.85 of 1, which leaves room for the outline.
        sheet.Outlined(Rect(-1.72f, -0.85f, 1.72f, 0.85f), 0xC9F5B4, 0x1C6B35, 0.1f);
        sheet.Fill(Rect(-1.5f, -0.64f, 1.5f, 0.64f), 0x4CC25A);
        sheet.Fill(Union(Circle(0, 0, 0.62f), Circle(-1.08f, 0, 0.16f), Circle(1.08f, 0, 0.16f)), 0xC9F5B4);
        sheet.Fill(Letters("$", 0, 0, 0.95f), 0x1C6B35);
    });

    public static Texture Newspaper { get; } = Make(64, aspect: NewspaperAspect, paint: sheet =>
    {
        sheet.Fill(Figure("M-1.3 -.85 L0 -.95 L1.3 -.85 L1.3 .95 L0 .85 L-1.3 .95Z"), 0xF6F1E4);
        // Covers the right half again in a darker tone, along the same edges, so that the sheet
        // looks folded down the middle.
        sheet.Fill(Figure("M0 -.95 L1.3 -.85 L1.3 .95 L0 .85Z"), 0xDDD8CE);
        sheet.Fill(Union(Rect(-1.12f, -0.68f, -0.16f, -0.42f), Rect(0.18f, -0.66f, 1.1f, 0.05f)), 0x4A4E63);
        // One path holds all the lines of text; the last in each column is shorter, like the end
        // of a paragraph.
        sheet.Stroke(Figure("M-1.1 -.15 H-.2 M-1.1 .1 H-.2 M-1.1 .35 H-.2 M-1.1 .6 H-.5 M.2 .32 H1.1 M.2 .58 H.9"),
            0x8F93A3, 0.09f);
    });

    /// <summary>
    /// The circles are joined before shading, so the cloud is shaded as one shape without seams
    /// where they overlap. The flat oval gives it a level base and, at 2.35 of 2.5, stays within
    /// the sheet.
    /// </summary>
    public static Texture Cloud { get; } = Make(128, aspect: CloudAspect, paint: sheet => sheet.Shade(
        Union(
            Circle(-0.35f, -0.08f, 0.84f), Circle(0.68f, 0.14f, 0.62f), Circle(-1.3f, 0.34f, 0.52f),
            Circle(1.42f, 0.44f, 0.42f), Oval(0, 0.62f, 2.35f, 0.3f)),
        (0.45f, White), (1, 0xC4D8FF)));

    public static Texture Bolt { get; } = Make(512, aspect: BoltAspect, paint: sheet =>
    {
        var trunk = Figure("M.12 -.98 L-.08 -.62 L.1 -.52 L-.14 -.08 L.04 0 L-.1 .42 L.02 .5 L-.06 .92");
        // Both forks start at corners of the trunk, (0.1, -0.52) and (-0.14, -0.08). If the trunk
        // is reshaped, these points must move with it.
        var forks = Figure("M.1 -.52 L.28 -.3 L.2 -.22 L.36 .04 M-.14 -.08 L-.32 .14 L-.24 .22 L-.36 .46");
        sheet.Stroke(trunk, 0x8FA8FF, 0.09f, blur: 0.04f);
        sheet.Stroke(forks, 0xC9D6FF, 0.012f);
        // Drawn last, so the white core lies over the blurred glow and covers the roots of the
        // forks.
        sheet.Stroke(trunk, White, 0.028f);
    });

    public static Texture Bam { get; } = Comic("BAM!", 0xFF4B2B, 0xFFD83D);

    public static Texture Bump { get; } = Comic("BUMP!", 0x2F8BFF, 0xBDF0FF);

    public static Texture Pow { get; } = Comic("POW!", 0xB43DFF, 0xFFD83D);

    /// <summary>A comic-strip burst with a word of up to five letters in it.</summary>
    public static Texture Comic(string word, Color rim, Color heart) => Make(192, aspect: ComicAspect, paint: sheet =>
    {
        // The star is stretched by the sheet's own aspect, so its points reach 0.93 x 1.375, about
        // 1.28 of 1.375, and fill the wide picture.
        sheet.Outlined(Star(12, 0.93f, 0.58f, unevenness: 0.18f, stretch: ComicAspect), rim, Ink, 0.045f);
        sheet.Fill(Star(12, 0.72f, 0.46f, unevenness: 0.18f, stretch: ComicAspect), heart);
        // Letters shrink as the word grows: five give 2.1 / 5 = 0.42. Four or fewer give 0.525, so
        // a short word does not outgrow the burst and an empty one does not divide by zero.
        sheet.Outlined(Letters(word, 0, 0, 2.1f / Math.Max(word.Length, 4)), White, Ink, 0.07f);
    });

    /// <summary>
    /// Draws the smoke ball that Puff and Flame share, with only the shade differing between them.
    /// </summary>
    private static Texture Billow(Color shade) => Make(64, sheet =>
    {
        var billow = Union(
            Circle(0, 0, 0.6f), Circle(-0.45f, -0.28f, 0.44f), Circle(0.2f, -0.48f, 0.46f),
            Circle(0.54f, 0.08f, 0.41f), Circle(0.14f, 0.52f, 0.42f), Circle(-0.48f, 0.32f, 0.42f));
        sheet.Fill(billow, shade);
        // White fills the part of the ball inside a large circle set to the upper left, so the
        // shade remains as a crescent at the lower right: (-0.5, -0.5) turns white, (0.8, 0.2)
        // does not. The intersection keeps the white from spilling past the outline.
        sheet.Fill(billow.Op(Circle(-0.24f, -0.32f, 0.88f), SkiaSharp.SKPathOp.Intersect), White);
    });
}
