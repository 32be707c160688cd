namespace LootLane.Engine;

public enum RootScaling
{
    /// <summary>A unit is a screen pixel, as far as the minimum and maximum height allow.</summary>
    Flexible,

    /// <summary>The screen is always the manual height.</summary>
    Constrained,
}

/// <summary>Scales its tree of widgets to fill an orthographic camera of size 1.</summary>
public sealed class WidgetRoot : Component
{
    /// <summary>The live roots.</summary>
    public static List<WidgetRoot> All => App.Shared<Registry>();

    public RootScaling Scaling { get; set; }

    public int ManualHeight { get; set; } = Screen.Height;

    public int MinimumHeight { get; set; } = 320;

    public int MaximumHeight { get; set; } = 4096;

    /// <summary>The height of the screen in widget units.</summary>
    public int ActiveHeight =>
        Scaling == RootScaling.Constrained ? ManualHeight : Math.Clamp(Screen.Height, MinimumHeight, MaximumHeight);

    protected override void OnAttach() => Rescale();

    protected override void OnEnable() => All.Add(this);

    protected override void OnFrame() => Rescale();

    protected override void OnDisable() => All.Remove(this);

    private void Rescale()
    {
        var scale = new Vector3(2f / ActiveHeight);
        if (Owner.LocalScale != scale) Owner.LocalScale = scale;
    }

    private sealed class Registry : List<WidgetRoot>;
}
