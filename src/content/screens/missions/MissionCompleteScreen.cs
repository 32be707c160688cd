/*
 * Builds the overlay for a finished group at depth 10: rays and a trophy above a board with
 * titles, a progress bar and mission rows. It only creates the widgets and stores them in `gui`;
 * the rows' texts start empty and wait for values from outside.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The group that a run has completed, which then gives way to the next.</summary>
public static class MissionCompleteScreen
{
    public static void Build(GuiStage stage)
    {
        var gui = stage.Gui;
        var screen = stage.AddOverlay("MissionComplete", depth: 10);
        gui.panelInfoMission = screen.Owner;
        screen.Shade();
        screen.Rays(0, 480, 900, Gold);
        screen.Icon("trophy", 0, 660, 280).Popping(0.15f);

        var board = screen.Board(0, -70, MenuKit.SheetWidth, 1120).Popping();
        gui.infoMissionTitleText = board.Heading("JOBS/COMPLETE", 0, 540, 960).Popping();
        gui.infoMissionTitleText2 = board.Note("JOBS/COMPLETE_ABOUT", 0, 410, MenuKit.RowWidth, 44).Popping(0.1f);
        (gui.progressBarInfoMissions, gui.rewardInfoMissions) =
            MissionRows.AddProgress(board, 245, barHeight: 84, badgeSize: 250);

        // Both kinds of mark stand at x 360, and the open ones start hidden.
        var rows = new MissionRows(board, firstY: 10, height: 190, fontSize: 48, markX: 360);
        (gui.backInfoMission, gui.arrowInfoMissions, gui.numberArrowInfoMissions) =
            (rows.Backs, rows.Tags, rows.Numbers);
        (gui.infoMissionLabels, gui.completeInfoMissions, gui.uncompleteInfoMissions) =
            (rows.Texts, rows.DoneMarks, rows.OpenMarks);
    }
}
