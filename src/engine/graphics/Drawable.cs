namespace LootLane.Engine;

/// <summary>A component that shows something while it is live.</summary>
public abstract class Drawable : Component
{
    private int _index = -1;

    /// <summary>
    /// Set on flat things such as widgets and particles. A camera draws them after everything else, lowest order
    /// first, without regard to distance.
    /// </summary>
    public virtual long? OverlayOrder => null;

    internal static List<Drawable> All => App.Shared<Registry>();

    /// <summary>Breaks ties in <see cref="OverlayOrder"/>: what was attached later is on top.</summary>
    internal int Serial { get; private set; }

    /// <summary>
    /// Adds what there is to see. It must not change the game, which plays the same when it is never drawn.
    /// </summary>
    public abstract void Draw(DrawList list);

    protected override void OnAttach() => Serial = App.Shared<Registry>().Serials++;

    protected override void OnEnable()
    {
        _index = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        var all = All;
        var last = all[^1];
        all[last._index = _index] = last;
        all.RemoveAt(all.Count - 1);
    }

    private sealed class Registry : List<Drawable>
    {
        public int Serials;
    }
}
