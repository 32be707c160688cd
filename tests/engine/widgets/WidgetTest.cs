/*
 * Sets up a camera and a root panel for widget tests, turns widget coordinates into touches and
 * reads back what is drawn. Each touch helper steps the game once, so its effect can be checked as
 * soon as it returns.
 */
namespace LootLane.Tests;

/// <summary>A test on one empty screen of widgets.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        Fonts.Load(DataFolder.Shipped);
        var eye = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -1), Tag = Tags.GUICamera };
        View = Scene.Add(eye.With(new EventCamera())).Add(new Camera { OrthographicSize = 1 });
        Root = Scene.Add(new SceneObject("Root").With(new WidgetRoot())).Add(new Panel());
    }

    protected Camera View { get; }

    protected Panel Root { get; }

    /// <summary>
    /// Widget coordinates start at the middle of the screen, input positions at its corner.
    /// </summary>
    protected void TouchDown(float x, float y) => Send(input => input.TouchDown(Screen.Size / 2 + new Vector2(x, y)));

    protected void TouchMove(float x, float y) => Send(input => input.TouchMove(Screen.Size / 2 + new Vector2(x, y)));

    protected void TouchUp() => Send(input => input.TouchUp());

    protected void Tap(float x, float y)
    {
        TouchDown(x, y);
        TouchUp();
    }

    /// <summary>The corners of every quad that is drawn, in widget units.</summary>
    protected Vector2[] Drawn()
    {
        var list = new DrawList();
        list.Fill(View, pixelScale: 1);
        // Vertices are in world space; rounding them in the root's space lets tests compare whole
        // units exactly.
        return [.. list.Overlay.Vertices.ToArray()
            .Select(vertex => Vector2.Round(Root.Owner.ToLocal(vertex.Position).AsVector2()))];
    }

    /// <summary>
    /// Needs at least one drawn quad, as Aggregate throws on an empty sequence; check for nothing
    /// drawn with Drawn.
    /// </summary>
    protected Area DrawnArea() => Area.Between(Drawn().Aggregate(Vector2.Min), Drawn().Aggregate(Vector2.Max));

    private void Send(Action<InputQueue> change)
    {
        change(App.Platform.Input);
        Step();
    }
}
