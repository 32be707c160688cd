namespace LootLane.Content;

/// <summary>A screen with a camera of its own, for use outside the play scene.</summary>
internal sealed class FlatScreen
{
    private readonly SceneObject _widgets;

    public FlatScreen(string name, int layer, int depth)
    {
        Root = new SceneObject(name) { Layer = layer };
        Root.AddChild("Camera", -Vector3.UnitZ)
            .With(new Camera { OrthographicSize = 1, Layers = LayerMask.Of(layer), Depth = depth }, new EventCamera());
        _widgets = Root.AddChild("Widgets").With(new WidgetRoot(), new Panel());
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Puts a widget in front of the earlier ones, at a place in pixels from the centre of the screen.
    /// </summary>
    public T Add<T>(T widget, float x, float y, int width, int height) where T : Widget
    {
        (widget.Width, widget.Height) = (width, height);
        return _widgets.AddChild(typeof(T).Name, new Vector3(x, y, 0)).Add(widget);
    }
}
