namespace LootLane.Content;

// The ways in which parts of a screen move.
public static partial class Kit
{
    private const float PopSeconds = 0.32f;

    /// <summary>Grows from nothing, with a little overshoot, whenever it is shown or its scale tween is played.</summary>
    public static T Popping<T>(this T part, float delay = 0) where T : Component => part.With(
        new ScaleTween { Duration = PopSeconds, Delay = delay, Easing = Ease.Overshoot }, new RestartTweensOnShow());

    /// <summary>Swells and shrinks back once when its scale tween is played.</summary>
    public static T Bumping<T>(this T part, float scale = 1.3f) where T : Component => part.With(new ScaleTween
    {
        From = Vector3.One,
        To = new Vector3(scale),
        Duration = 0.2f,
        Easing = Ease.ThereAndBack,
        Enabled = false,
    });

    /// <summary>Breathes for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.06f) where T : Component => part.With(new ScaleTween
    {
        From = Vector3.One,
        To = new Vector3(scale),
        Duration = 0.55f,
        Easing = Ease.InOut,
        Style = TweenStyle.PingPong,
    });

    /// <summary>
    /// A streak of light that crosses a sprite when the returned object's position tween is played. It is cut to the
    /// sprite's picture, or for a stretched one of the kit to a rectangle inside its round corners.
    /// </summary>
    public static SceneObject Spark(this Sprite over, float seconds = 0.6f)
    {
        var isIcon = over.SpriteName.StartsWith("icons/");
        var share = isIcon ? new Vector2(100) : 100 * (over.Size - new Vector2(Gap, Margin)) / over.Size;
        var mask = over.Group("SparkMask").With(
            new SpriteMask { Size = over.Size * share / 100, Texture = isIcon ? ShapeOf(over.SpriteName) : RoundedShape() },
            new GUISparkMask { sizePercentage = share });
        var streak = mask.Picture("kit/spark", -over.Width, over.Height, over.Width * 3 / 4, over.Height * 2);
        var start = streak.Owner.LocalPosition;
        return streak.With(new PositionTween { From = start, To = -start, Duration = seconds, Enabled = false }).Owner;
    }

    /// <summary>A picture as a texture for masks, made once in a game.</summary>
    public static Texture ShapeOf(string picture)
    {
        const int size = 64;
        var shapes = App.Shared<Shapes>();
        return shapes.TryGetValue(picture, out var known) ? known : shapes[picture] = Texture.FromSvg(picture, size, size);
    }

    private static Texture RoundedShape() => ShapeOf("kit/rounded");

    private sealed class Shapes : Dictionary<string, Texture>;
}
