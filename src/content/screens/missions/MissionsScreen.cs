/*
 * Builds the missions panel with its three tabs and fills them: AddGroup makes the first here,
 * DailyTab and WeeklyTab the others. AddTab returns a tab's widget with two more parts for `gui`,
 * so the tabs must exist before their contents are built. In the group tab MissionRows supplies
 * the cards, and each card gets a skip button with a price, greyed by GreyWhileShort while coins
 * are short.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The missions screen, and its first tab: the group that raises the score multiplier.</summary>
public static class MissionsScreen
{
    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var screen = new TabbedScreen(stage, "Missions", tabCount: 3);
        gui.panelMission = screen.Root.Owner;

        (var group, gui.buyMissionGpBtt, gui.gpSpark) =
            screen.AddTab("Group", "missions", "JOBS/GROUP", callbacks.OnClickOpenMissionGP);
        (var daily, gui.buyMissionDailyBtt, gui.dailySpark) =
            screen.AddTab("Daily", "calendar", "JOBS/DAILY", callbacks.OnClickOpenMissionDaily);
        (var weekly, gui.buyMissionCollectBtt, gui.weeklySpark) =
            screen.AddTab("Weekly", "token", "JOBS/WEEKLY", callbacks.OnClickOpenMissionCollect);
        (gui.panelMissionGP, gui.panelMissionDaily, gui.panelMissionCollect) = (group.Owner, daily.Owner, weekly.Owner);

        AddGroup(stage, group);
        DailyTab.Build(gui, daily);
        WeeklyTab.Build(gui, weekly);
    }

    private static void AddGroup(GuiStage stage, Widget tab)
    {
        const int buttonX = 305;
        var gui = stage.Gui;
        (var board, gui.missionTitleMM, gui.missionTitleTextMM) = tab.Sheet("JOBS/GROUP_TITLE");
        gui.missionStarsMM =
            [.. ((int[])[-1, 1]).Select(side => board.Icon("star", side * 410, 535, 64).Popping(0.15f))];
        gui.missionTitleText2MM = board.Note("JOBS/GROUP_ABOUT", 0, 535, 730, 42).Popping(0.1f);
        (gui.progressBarMissionsMM, gui.rewardMissionsMM) =
            MissionRows.AddProgress(board, 360, barHeight: 84, badgeSize: 250);

        // `buttonX` serves both the ticks and the skip buttons, so the two share one place on a
        // card.
        var rows = new MissionRows(board, firstY: 75, height: 280, fontSize: 48, textWidth: 480, markX: buttonX);
        (gui.arrowCompleteSprite, gui.arrowIncompleteSprite) = (MissionRows.DoneTag, MissionRows.OpenTag);
        (gui.backMissionMM, gui.arrowMissionsMM, gui.numberArrowMissionsMM) = (rows.Backs, rows.Tags, rows.Numbers);
        (gui.buyMissionLabelsMM, gui.completeMissionsMM) = (rows.Texts, rows.DoneMarks);
        // The updater holds the same labels as `gui.buyMissionLabelsMM`, so both reach the same
        // texts.
        tab.With(new MenuGameplayMissionUpdater { missionLabels = rows.Texts });

        gui.buyMissionButtons =
        [
            .. rows.Backs.Select((card, row) =>
                card.BlankButton($"BttSkip{row + 1}", ButtonColor.Orange, buttonX, 0, 240, 190,
                    stage.Callbacks.OnClickMMBuyMission)),
        ];
        gui.buyMissionPrices = [.. gui.buyMissionButtons.Select(button => AddPrice(button.Face()))];
    }

    /// <summary>
    /// Returns the label so that the price can be filled in through `gui`, and the greying reads
    /// that same text. At a price of 250 the grey face shows with 249 coins and goes with 250; a
    /// text that is no whole number leaves it off.
    /// </summary>
    private static Label AddPrice(Widget face)
    {
        var grey = face.Picture("kit/button-grey", 0, 0, face.Width, face.Height);
        face.Term("JOBS/SKIP", 0, 46, 190);
        face.Icon("coin", -68, -18, 56);
        var price = face.Text("", 30, -18, 134, 52);
        return price.With(new GreyWhileShort(price, grey));
    }
}
