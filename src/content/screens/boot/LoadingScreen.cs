/*
 * Lays out the loading picture on a FlatScreen from back to front: town, logo, two bouncing cars,
 * then the bar, its fill and the caption. Each Add puts a widget in front of the earlier ones, so
 * the order of the calls matters.
 */
namespace LootLane.Content;

/// <summary>The logo over a chase down the high street, with the load bar on the road.</summary>
internal static class LoadingScreen
{
    public static SceneObject Build()
    {
        var screen = new FlatScreen("LoadingScreen", Layers.Gui, depth: 0);
        screen.Add(new Sprite("loading/town"), 0, 0, Screen.Width, Screen.Height);
        screen.Add(new Sprite("menu/logo"), 0, 440, 840, 520);
        Bounce(screen.Add(new Sprite("loading/police"), -250, -500, 360, 220), seconds: 0.14f);
        Bounce(screen.Add(new Sprite("loading/getaway"), 230, -510, 396, 242), seconds: 0.11f);

        screen.Add(new Sprite("loading/bar"), 0, -750, 880, 76);
        // Leaves 14 pixels of the bar showing on every side: (880 - 852) / 2 and (76 - 48) / 2.
        var fill = screen.Add(new Sprite("loading/bar-fill"), 0, -750, 852, 48);
        fill.Owner.Add(new Slider { Foreground = fill, Value = 0 });
        var caption = screen.Add(new Label { FontSize = 54, Outline = 0.1f, OutlineColor = 0x141B3D },
            0, -850, 880, 80);
        caption.Owner.Add(new Localize("TEXTOS/LOADING"));
        return screen.Root;
    }

    /// <summary>
    /// Takes the car's present position as the start, so the car must be placed first. The
    /// different durations keep the two cars out of step.
    /// </summary>
    private static void Bounce(Widget car, float seconds) => car.Owner.Add(new PositionTween
    {
        From = car.Owner.LocalPosition,
        To = car.Owner.LocalPosition + Vector3.UnitY * 6,
        Duration = seconds,
        Style = TweenStyle.PingPong,
    });
}
