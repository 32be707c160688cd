using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The countdown after a pause, and the "GO!" at the end of the tutorial.</summary>
public static class StartSignals
{
    /// <summary>Over the sky, so that the player can read the road while waiting.</summary>
    private const int Y = 590;

    /// <summary>Pops up, holds, and is gone at the end of its time.</summary>
    private static readonly Func<float, float> Beat =
        Curve.Smooth((0, 0f), (0.14f, 1.18f), (0.26f, 1), (0.82f, 1), (1, 0));

    public static void Build(GUIController gui, Widget screen)
    {
        var countdown = screen.Group("CountDown", 0, Y);
        Color[] lights = [0xFF5A4F, 0xFF9F2E, Gold];
        for (var second = 0; second < lights.Length; second++)
        {
            var medal = Beating(countdown.Picture("kit/medal", 0, 0, 300, 300), delay: second, seconds: 1);
            medal.Picture("kit/ring", 0, 0, 244, 244).Tinted(lights[second]);
            medal.Text($"{lights.Length - second}", 0, 4, 176, 176);
        }

        AddGo(countdown, delay: lights.Length, seconds: 0.8f);
        gui.countDownAnim = countdown.Owner;

        var go = screen.Group("Go", 0, Y);
        AddGo(go, delay: 0, seconds: 1.6f);
        gui.goAnim = go.Owner;
    }

    private static void AddGo(Widget parent, float delay, float seconds) =>
        Beating(parent.Picture("kit/burst", 0, 0, 440, 375).Tilted(6), delay, seconds).Term("RUN/GO", 0, 4, 285, 150);

    private static Sprite Beating(Sprite sprite, float delay, float seconds) =>
        sprite.With(new ScaleTween { Delay = delay, Duration = seconds, Easing = Beat }, new RestartTweensOnShow());
}
