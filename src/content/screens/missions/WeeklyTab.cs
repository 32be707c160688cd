/*
 * Builds a header with the token, the description and the time left, then one card per entry of
 * `CollectMission.Instance.missions`. The arrays stored in `gui` follow the order of the missions,
 * so one index picks a week's card parts, its prize model and its marks. The prize models hang
 * from the tab and not from the cards.
 */
using static LootLane.Content.Kit;
using RewardType = LootLane.Game.CollectMission.RewardType;

namespace LootLane.Content;

/// <summary>The weeks of the gem hunt, each with its target and its prize.</summary>
public static class WeeklyTab
{
    private const int RowHeight = 272, PrizeX = 310;

    public static void Build(GUIController gui, Widget tab)
    {
        (var board, _, gui.titleTextCL) = tab.Sheet("JOBS/WEEKLY_TITLE");
        var header = board.Well(0, 415, MenuKit.RowWidth, 330);
        gui.titleIconCL_Back = header.Rays(-295, 0, 320, PickUpModels.TokenPink);
        gui.titleIconCL_3D = tab.ModelHolder("Gem", 0, 0).Showing(PickUpModels.Token, 240);
        gui.titleDescCL = header.Term("JOBS/WEEKLY_ABOUT", 0, 55, 550, 46).Wrapped(170).From(-125).Popping();
        gui.titleIconCL = header.Icon("clock", -92, -88, 66).Popping(0.1f);
        gui.titleText2CL = header.Note("JOBS/TIME_LEFT", 0, -90, 200, 42).From(-48).Popping(0.1f);
        gui.timeCL = header.Text("", 0, -90, 260, 50).From(160).Tinted(Gold).Popping(0.1f);

        var missions = CollectMission.Instance.missions;
        // An array, since later lines walk the rows many times and must add to the same cards.
        Sprite[] rows =
        [
            .. missions.Select((_, row) =>
                board.Card(0, 90 - row * (RowHeight + Gap / 2), MenuKit.RowWidth, RowHeight).Popping(0.06f * row)),
        ];
        (gui.arrowCLgreen, gui.arrowCLgray) = (MissionRows.DoneTag, "menu/tag-grey");
        gui.doneCL = [.. rows.Select(card => card.Cover(MenuKit.RowPast))];
        gui.arrowCL = [.. rows.Select(card => card.Picture(gui.arrowCLgray, -390, 4, 84, 72))];
        // Writes onto the tags, so it has to follow the line that fills `arrowCL`; index 0 reads
        // 1.
        for (var row = 0; row < rows.Length; row++) gui.arrowCL[row].Text($"{row + 1}", -6, 2, 60, 48);
        gui.indCL = [.. rows.Select(card => card.Text("", 0, 66, 460, 54).From(-320))];
        gui.iconCL = [.. rows.Select(card => card.Icon("token", -270, -36, 104))];
        gui.amountCL = [.. rows.Select(card => card.Text("", 0, -34, 340, 84).From(-200).Tinted(0xFF9FD0))];

        gui.rewardCL = [.. rows.Select(card => card.Well(PrizeX, 4, 250, 220))];
        gui.rayosCL = [.. gui.rewardCL.Select(well => well.Rays(0, 0, 220, Gold))];
        gui.rewardCL_Back = [.. gui.rewardCL.Select(well => well.Picture("kit/glow", 0, 26, 160, 160))];
        gui.rewardCL_3D = [.. missions.Select(mission =>
            tab.ModelHolder("Prize", 0, 0).Showing(PrizeMesh(mission.reward.item), 138))];
        gui.amountRewardCL = [.. gui.rewardCL.Select(well => well.Text("", 0, -76, 220, 50))];
        gui.completeCL = [.. rows.Select(card => card.Icon("tick", PrizeX, 4, 150))];
        // The word's card hangs from the tick. Subtracting `PrizeX` undoes the tick's own offset:
        // 310 + (-90 - 310) puts its middle at -90 on the row, and a width of 470 spans -325 to
        // 145, which covers the token icon, whose left edge is at -322.
        foreach (var tick in gui.completeCL)
        {
            // Only the running week's count is saved, so a week that was won covers its count with a word.
            tick.Picture("kit/card-white", -90 - PrizeX, -38, 470, 116).Tinted(MenuKit.RowGreen)
                .Term("JOBS/WEEK_WON", 0, 4, 300, ButtonText);
        }
        gui.incompleteCL = [.. rows.Select(card => card.Icon("cross", PrizeX, 4, 130))];
    }

    /// <summary>
    /// Values not listed, coins among them, show the coin mesh, so a new kind of prize needs a line
    /// here.
    /// </summary>
    private static Mesh PrizeMesh(RewardType item) => item switch
    {
        RewardType.Impulse => PickUpModels.Nitro,
        RewardType.Shield => PickUpModels.Shield,
        RewardType.Bill => Treasure.Bills,
        _ => Treasure.Coins,
    };
}
