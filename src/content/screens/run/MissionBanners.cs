/*
 * Builds two banners that wait below the screen, each with a disabled tween that carries it in,
 * holds it and takes it out again. AddBanner makes the board and its tween, and Build fills one
 * banner with a mission reward and the other with four symbols from AddSymbol. The parts that vary
 * go into GUIController, and a banner moves only once its tween is enabled.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The two banners that rise from the bottom edge, stay a moment and leave again.</summary>
public static class MissionBanners
{
    private const int Width = 540, Height = 180, X = -30;
    private const float Seconds = 3.2f;

    /// <summary>
    /// Pairs of time and position, both as fractions. Over 3.2 seconds the banner overshoots at
    /// 0.29, rests from 0.42 to 2.82 and is back at its start at the end, so one tween covers both
    /// ways.
    /// </summary>
    private static readonly Func<float, float> InAndOut =
        Curve.Smooth((0, 0f), (0.09f, 1.04f), (0.13f, 1), (0.88f, 1), (1, 0));

    public static void Build(GUIController gui, Widget screen)
    {
        var reward = gui.missionRewardHub = AddBanner(screen, "MissionBanner", row: 1);
        // The three icons lie on one spot, as alternatives for the kind of mission.
        Sprite Kind(string icon) => reward.Icon(icon, -180, 8, 116);
        (gui.missionRewardDM, gui.missionRewardM, gui.missionRewardCL) =
            (Kind("calendar"), Kind("missions"), Kind("token"));
        reward.Term("RUN/MISSION_DONE", 66, 8, 350, 52).Wrapped(120).Tinted(Gold);
        gui.rewardHubSpark = reward.Spark(seconds: 1.2f);

        var daily = gui.dailyMissionHub = AddBanner(screen, "SymbolBanner", row: 0);
        (gui.dailyMissionHubText1, gui.dailyMissionHubDone1) = AddSymbol(daily, 0);
        (gui.dailyMissionHubText2, gui.dailyMissionHubDone2) = AddSymbol(daily, 1);
        (gui.dailyMissionHubText3, gui.dailyMissionHubDone3) = AddSymbol(daily, 2);
        (gui.dailyMissionHubText4, gui.dailyMissionHubDone4) = AddSymbol(daily, 3);
        gui.dailyHubSpark = daily.Spark(seconds: 1.2f);
    }

    private static Sprite AddBanner(Widget screen, string name, int row)
    {
        // Half the banner's height below the edge: on a screen 1920 high the centre is at -1050
        // and the top at -960, just out of sight.
        var away = new Vector3(X, -(Screen.Height + Height) / 2, 0);
        var slide = new PositionTween
        {
            From = away,
            To = away.WithY(Bottom + (row + 0.5f) * Height),
            Duration = Seconds,
            Easing = InAndOut,
            Enabled = false,
        };
        return screen.Board(away.X, away.Y, Width, Height).Named(name).With(slide);
    }

    private static (Label Symbol, Sprite Done) AddSymbol(Widget banner, int index)
    {
        // Indexes 0 to 3 give -180, -60, 60 and 180, centred on the banner with 12 between tiles.
        var tile = banner.Card((index - 1.5f) * 120, 8, 108, 112);
        return (tile.Text("", 0, 4, 88, HeadingText).Tinted(Gold), tile.Icon("tick", 34, -38, 64));
    }
}
