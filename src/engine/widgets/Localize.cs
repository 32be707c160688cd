namespace LootLane.Engine;

/// <summary>Keeps the label on the same object showing a term's text.</summary>
public sealed class Localize(string term = "") : Component
{
    public string Term { get; private set; } = term;

    /// <summary>Shows another term at once.</summary>
    public void SetTerm(string term)
    {
        Term = term;
        Show();
    }

    protected override void OnAttach() => Show();

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (Term != "") Require<Label>().Text = Localization.Source.Translate(Term);
    }
}
