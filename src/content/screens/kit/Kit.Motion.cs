namespace LootLane.Content;

// The ways in which parts of a screen move.
public static partial class Kit
{
    private const float PopSeconds = 0.32f;

    /// <summary>Grows from nothing, with a little overshoot, whenever it is shown or its tween is played.</summary>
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

    /// <summary>A tween that the rules play to bring the part to its place from that far away.</summary>
    public static T Arriving<T>(this T part, float fromX, float delay = 0) where T : Component =>
        part.With(new PositionTween
        {
            From = part.Owner.LocalPosition + Vector3.UnitX * fromX,
            To = part.Owner.LocalPosition,
            Duration = 0.4f,
            Delay = delay,
            Easing = Ease.Overshoot,
            Enabled = false,
        });

    /// <summary>A tween that the rules play to keep the part bobbing.</summary>
    public static T Bobbing<T>(this T part, float height) where T : Component => part.With(new PositionTween
    {
        To = Vector3.UnitY * height,
        Duration = 0.6f,
        Easing = Ease.InOut,
        Style = TweenStyle.PingPong,
        Enabled = false,
    });

    /// <summary>Sends a spark across the sprite when it is shown, and then every so often.</summary>
    public static Sprite Sparkling(this Sprite sprite, float everySeconds) => sprite.With(
        new PeriodicTweener { tweener = sprite.Spark().Require<PositionTween>(), secondsBetweenTweens = everySeconds });

    /// <summary>Adds a sheen that glides over a widget now and then. The widget's mask cuts it to shape.</summary>
    public static void AddSheen(this Widget masked)
    {
        var reach = masked.Width * 0.8f;
        masked.Picture("kit/spark", -reach, 0, masked.Width / 2, masked.Height).Tinted(Color.White.WithAlpha(0.6f))
            .With(new GUIShineAnimation
            {
                disabledTime = 2,
                displacement = new Vector3(2 * reach, 0, 0),
                displacementSpeed = 2.5f,
            });
    }

    /// <summary>
    /// A streak of light that crosses a sprite when the returned object's position tween is played. It is cut to the
    /// sprite's picture, or for a stretched one of the kit to a rectangle inside its round corners.
    /// </summary>
    public static SceneObject Spark(this Sprite over, float seconds = 0.6f)
    {
        var isIcon = over.SpriteName.StartsWith("icons/");
        var share = isIcon ? new Vector2(100) : 100 * (over.Size - new Vector2(Gap, Margin)) / over.Size;
        var shape = ShapeOf(isIcon ? over.SpriteName : "kit/rounded");
        var mask = over.Group("SparkMask").With(
            new SpriteMask { Size = over.Size * share / 100, Texture = shape },
            new GUISparkMask { sizePercentage = share });
        var streak = mask.Picture("kit/spark", -over.Width, over.Height, over.Width * 3 / 4, over.Height * 2);
        var start = streak.Owner.LocalPosition;
        return streak.With(new PositionTween { From = start, To = -start, Duration = seconds, Enabled = false }).Owner;
    }

    /// <summary>A picture as a texture for masks, made once in a game.</summary>
    public static Texture ShapeOf(string picture, int size = 64)
    {
        var shapes = App.Shared<Shapes>();
        if (shapes.TryGetValue((picture, size), out var known)) return known;
        return shapes[(picture, size)] = Texture.FromSvg(picture, size, size);
    }

    private sealed class Shapes : Dictionary<(string Picture, int Size), Texture>;
}
