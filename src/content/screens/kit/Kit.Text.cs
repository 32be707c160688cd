namespace LootLane.Content;

// White display type with a dark outline. Every label shrinks to fit its box.
public static partial class Kit
{
    public const int SmallText = 34, BodyText = 44, ButtonText = 60, HeadingText = 76;

    /// <summary>One line, centred in its width.</summary>
    public static Label Text(
        this Widget parent, string text, float x, float y, int width, int size = BodyText) => parent.Place(
        "Label", new Label(text) { FontSize = size, Outline = 0.085f, Shadow = 0.06f, OutlineColor = Ink },
        x, y, width, size * 5 / 4);

    /// <summary>One line that shows a term of data/texts.</summary>
    public static Label Term(this Widget parent, string term, float x, float y, int width, int size = BodyText) =>
        parent.Text("", x, y, width, size).With(new Localize(term));

    /// <summary>Quieter text that explains something.</summary>
    public static Label Note(this Widget parent, string term, float x, float y, int width, int size = 38) =>
        parent.Term(term, x, y, width, size).Tinted(Pale);

    /// <summary>A red ribbon with a title. The label's parent is the ribbon.</summary>
    public static Label Heading(this Widget parent, string term, float x, float y, int width = 760) =>
        parent.Picture("kit/ribbon", x, y, width, 168).Term(term, 0, 16, width - 190, HeadingText);

    /// <summary>Lets the label break into lines, in a box of that height.</summary>
    public static Label Wrapped(this Label label, int height)
    {
        (label.Wraps, label.Height) = (true, height);
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Lets the text start at <paramref name="left"/>.</summary>
    public static Label From(this Label label, float left)
    {
        label.Owner.LocalPosition = label.Owner.LocalPosition.WithX(left);
        label.Pivot = new Vector2(0, 0.5f);
        return label.Aligned(TextAlignment.Left);
    }
}
