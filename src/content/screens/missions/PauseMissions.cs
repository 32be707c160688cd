/*
 * Fills the pause panel with two boards, the mission group above and the daily digits below. It
 * reuses MissionRows and DailyTab's builders at smaller sizes, but stores the results in separate
 * `gui` fields, so this panel and the missions screen hold different widgets for the same data.
 */
using static LootLane.Content.Kit;
using RewardType = LootLane.Game.DailyMission.RewardType;

namespace LootLane.Content;

/// <summary>The pause panel's summary of the mission group and of the day's digits.</summary>
public static class PauseMissions
{
    public static void Build(GUIController gui, Widget block)
    {
        AddGroup(gui, block.Board(0, 190, 980, 720));
        AddDaily(gui, block.Board(0, -360, 980, 350));
    }

    private static void AddGroup(GUIController gui, Widget board)
    {
        const int left = -440;
        gui.missionTitleTextGP = board.Term("JOBS/GROUP_TITLE", 0, 272, 680, 54).From(left).Popping();
        gui.missionTitleText2GP = board.Note("JOBS/GROUP_ABOUT", 0, 220, 680, SmallText).From(left).Popping(0.05f);
        (gui.progressBarMissionsGP, gui.rewardMissionsGP) =
            MissionRows.AddProgress(board, 160, barHeight: 56, badgeSize: 150);

        var rows = new MissionRows(board, firstY: 26, height: 122, fontSize: 38);
        (gui.backMissionGP, gui.arrowMissionsGP, gui.numberArrowMissionsGP) = (rows.Backs, rows.Tags, rows.Numbers);
        (gui.missionLabelsGP, gui.completeMissionsGP, gui.uncompleteMissionsGP) =
            (rows.Texts, rows.DoneMarks, rows.OpenMarks);
        // Unlike the updater on the missions tab, this one sets `showOneRaceMissions`.
        board.With(new MenuGameplayMissionUpdater { missionLabels = rows.Texts, showOneRaceMissions = true });
    }

    private static void AddDaily(GUIController gui, Widget board)
    {
        const int prizeX = 290, prizeY = -38;
        gui.titleDM2Text = board.Term("JOBS/DAILY_TITLE", 0, 100, 560, 54).From(-440).Popping();
        gui.timeDM2 = DailyTab.AddClock(board, 295, 100);

        // At size 136 the step is 149.6, so the tiles' centres run from -374.4 to 74.4. The last
        // tile ends at 142.4, clear of the prize well, whose left edge is at 172.
        var digits = DailyTab.AddDigits(board, -150, prizeY, size: 136);
        (gui.symbolDM2Label1, gui.symbolDM2Complete1) = digits[0];
        (gui.symbolDM2Label2, gui.symbolDM2Complete2) = digits[1];
        (gui.symbolDM2Label3, gui.symbolDM2Complete3) = digits[2];
        (gui.symbolDM2Label4, gui.symbolDM2Complete4) = digits[3];

        var well = board.Well(prizeX + 20, prizeY, 276, 150);
        (gui.spriteRewardName1, gui.spriteRewardName2) = ("kit/glow", "kit/rays");
        // Starts with the first of the two sprite names just stored in `gui`, so that line has to
        // come before.
        gui.rewardDMpause = well.Picture(gui.spriteRewardName1, -66, 0, 140, 140).Tinted(Gold);
        gui.amountDMpause = well.Text("", 62, 0, 124, 52).Tinted(Gold);

        gui.reward3D = board.ModelHolder("Money", 0, 0);
        // Both meshes go into the one holder, each under its enum name, `Coin` or `Bill`; the safe
        // has a holder of its own, `reward23D`.
        foreach (var item in (RewardType[])[RewardType.Coin, RewardType.Bill])
            gui.reward3D.Showing(DailyTab.PrizeModel(item), 104, $"{item}");
        gui.reward23D = board.ModelHolder("Box", 0, 0).Showing(Safe.Build(), 88);
    }
}
