/*
 * Builds the daily tab in two parts: the four digits with their clock, then a ladder with one card
 * per entry of `DailyMission.Instance.rewards`. Build stores the labels, ticks and covers in
 * `gui`, and the ladder's arrays follow the order of the rewards. AddDigits, AddClock and
 * PrizeModel depend on nothing in this tab, so the pause panel uses them too, with its own places
 * and sizes.
 */
using static LootLane.Content.Kit;
using RewardType = LootLane.Game.DailyMission.RewardType;

namespace LootLane.Content;

/// <summary>The day's four digits, over the ladder of rewards for days in a row.</summary>
public static class DailyTab
{
    private const int StepHeight = 150, PrizeX = -40;

    public static void Build(GUIController gui, Widget tab)
    {
        (var board, _, gui.titleDMText) = tab.Sheet("JOBS/DAILY_TITLE");
        board.Note("JOBS/DAILY_ABOUT", 0, 550, MenuKit.RowWidth, 42);

        var digits = AddDigits(board, 0, 405, size: 190);
        (gui.symbolDMLabel1, gui.symbolDMComplete1) = digits[0];
        (gui.symbolDMLabel2, gui.symbolDMComplete2) = digits[1];
        (gui.symbolDMLabel3, gui.symbolDMComplete3) = digits[2];
        (gui.symbolDMLabel4, gui.symbolDMComplete4) = digits[3];
        gui.timeDM = AddClock(board, 0, 238);

        AddLadder(gui, tab, board);
    }

    /// <summary>Four tiles in a row, each with a tick for when its digit has been found.</summary>
    public static (Label Digit, Sprite Tick)[] AddDigits(Widget board, int x, int y, int size) =>
    [
        .. Enumerable.Range(0, 4).Select(slot =>
        {
            // Subtracting 1.5 centres the four slots on x. At size 190 the step is 209, so the
            // tiles stand at -313.5, -104.5, 104.5 and 313.5 from it.
            var tile = board.Picture("kit/card-white", x + (slot - 1.5f) * size * 1.1f, y, size, size)
                .Tinted(PickUpModels.SymbolCyan).Popping(0.05f * slot);
            return (tile.Text("0", 0, 6, size, size * 72 / 100),
                tile.Icon("tick", size * 0.3f, size * -0.3f, size * 56 / 100));
        }),
    ];

    /// <summary>A time with a stopwatch before it, which comes and goes with the label.</summary>
    public static Label AddClock(Widget board, int x, int y)
    {
        var time = board.Text("", 0, y, 220, 50).From(x - 60).Tinted(Gold).Popping(0.1f);
        time.Icon("clock", -44, 2, 66);
        return time;
    }

    /// <summary>
    /// A box gets a safe built for this call, a coin the coin mesh, and any other value falls to
    /// the bills.
    /// </summary>
    public static SceneObject PrizeModel(RewardType item) => item == RewardType.Box
        ? Safe.Build()
        : new SceneObject("Prize").With(new MeshRenderer(item == RewardType.Coin ? Treasure.Coins : Treasure.Bills));

    /// <summary>
    /// Needs two rewards or more, since `steps[..^2]` throws on a shorter list. With seven, steps 0
    /// to 4 get icons, step 5 goes to `rewardDM1` and step 6, the last, to `rewardDM2`.
    /// </summary>
    private static void AddLadder(GUIController gui, Widget tab, Widget board)
    {
        var rewards = DailyMission.Instance.rewards;
        // Kept as an array because the lines below walk it again and again; a lazy query would add
        // new cards to the board each time.
        Sprite[] steps =
        [
            .. rewards.Select((_, step) =>
                board.Card(0, 100 - step * (StepHeight + Gap / 2), MenuKit.RowWidth, StepHeight).Popping(0.04f * step)),
        ];
        gui.completeDM = [.. steps.Select(card => card.Cover(MenuKit.RowPast))];
        gui.currentDM = [.. steps.Select(card => card.Cover(MenuKit.RowGreen))];
        gui.dayDM = [.. steps.Select(card => card.Text("", 0, 4, 260, 56).From(-420))];
        gui.rewardDM = [.. steps.Select(card => card.Text("", 0, 4, 270, 60).From(PrizeX + 90).Tinted(Gold))];
        gui.doneDM = [.. steps.Select(card => card.Icon("tick", 385, 6, 104))];

        // The top two prizes are models; the steps that lead up to them have icons.
        gui.iconDM = [.. steps[..^2].Select((card, step) =>
            card.Icon(rewards[step].item.ToString().ToLowerInvariant(), PrizeX, 4, 108))];
        (gui.rewardDM1_Back, gui.rewardDM1) = AddModel(^2, 120);
        (gui.rewardDM2_Back, gui.rewardDM2) = AddModel(^1, 96);

        (Sprite, SceneObject) AddModel(Index step, int size) => (
            steps[step].Picture("kit/glow", PrizeX, 4, 220, StepHeight).Popping(0.2f),
            tab.ModelHolder("Prize", 0, 0).Showing(PrizeModel(rewards[step].item), size));
    }
}
