using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The frame of the garage, the shop and the missions: a way back, the balances, and the tabs.</summary>
public sealed class TabbedScreen
{
    private const int BarY = -880, BarDepth = 5, TabHeight = 180, SelectedLift = 18;

    private readonly Panel _bar;
    private readonly int _tabCount;
    private int _added;

    public TabbedScreen(GuiStage stage, string name, int tabCount, string backdrop = "kit/backdrop")
    {
        _tabCount = tabCount;
        Root = stage.AddScreen(name);
        Root.Backdrop().SpriteName = backdrop;
        Root.BackButton(stage);
        Root.Balances(stage);

        _bar = Root.Place("DownBar", new Panel { Depth = BarDepth }, 0, 0, Screen.Width, Screen.Height);
        _bar.Board(0, BarY - 10, Screen.Width + 160, 300);
        BarTween = _bar.Owner.Add(new PositionTween { Easing = Ease.InOut, Enabled = false });
    }

    public Panel Root { get; }

    /// <summary>Takes the tabs off the screen; its far end is for the caller to set.</summary>
    public PositionTween BarTween { get; }

    /// <summary>Adds the next button to the bar, and returns it with its spark and its empty, hidden page.</summary>
    public (Widget Page, Button Button, SceneObject Spark) AddTab(string name, string icon, string term, Action onClick)
    {
        var pitch = (Screen.Width - Margin) / _tabCount;
        var x = (_added++ - (_tabCount - 1) / 2f) * pitch;
        var button =
            _bar.BlankButton($"BttTab{name}", ButtonColor.Blue, x, BarY + 14, pitch - Gap / 2, TabHeight, onClick);
        button.With(new PositionTween
        {
            To = Vector3.UnitY * SelectedLift,
            Duration = 0.2f,
            Easing = Ease.Overshoot,
            Enabled = false,
        });

        var face = button.Face();
        var spark = face.Picture("kit/button-orange", 0, 0, face.Width, face.Height).Named("Active").Hidden().Spark();
        face.Icon(icon, 0, 34, 82);
        face.Term(term, 0, -33, face.Width - 2 * Gap, 40);
        return (Root.Group(name).Hidden(), button, spark);
    }
}
