/*
 * Looks for labels whose fitted size falls below SmallestSize, in both languages and with a save
 * full of large figures. One test lets a Monkey play and measures whatever is on screen at
 * intervals; the other writes the mission texts, names and long figures into their labels itself.
 * Both collect in _tooSmall and assert at the end, so one run reports all the finds.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

/// <summary>Labels shrink to fit, so a long text or a large figure shows itself only by being too small.</summary>
public sealed class ReadableTextTests
{
    /// <summary>Thirteen pixels in a window half the size of the screen.</summary>
    private const int SmallestSize = 26;

    private const int FramesBetweenLooks = 20;

    /// <summary>
    /// A set, because the same label is met at many looks and should be reported once.
    /// </summary>
    private readonly SortedSet<string> _tooSmall = [];

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Whatever_a_rich_player_meets_can_be_read(string language)
    {
        using var game = RichPlayer(language);
        var frames = 0;
        game.Stepped += () =>
        {
            // There may be no GUI at a given step, and then that look is skipped.
            if (++frames % FramesBetweenLooks != 0 || GUIController.instance is not { } gui) return;
            foreach (var label in gui.Owner.GetAllInTree<Label>()) Measure(label);
        };

        // The fixed seed repeats the Monkey's choices, so that a find can be reproduced.
        new Monkey(game, seed: 4, new Tally()) { StaysInOneLaunch = true }.Play(seconds: 150);

        Assert.True(_tooSmall.Count == 0, string.Join('\n', _tooSmall));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_mission_and_name_can_be_read_in_its_place(string language)
    {
        using var game = RichPlayer(language);
        game.StartRun().Choose("BttPause");
        var (gui, missions, texts) = (game.Gui, Missions.Instance, Localization.Source);

        for (var mission = 0; mission < missions.missions.Count; mission++)
        {
            // The whole objective is taken as the amount still to go, as at the start of a
            // mission.
            var toGo = string.Format(texts.Translate("TEXTOS/MISSION_PROGRESS"), missions.GetMissionObjective(mission));
            foreach (var label in (Label[])[gui.buyMissionLabelsMM[0], gui.missionLabelsGP[0]])
                Try(label, $"{texts.Translate(missions.GetKey(mission))}: {toGo}");
        }

        var ribbon = gui.panelCar.Require<VehicleSelectorOnCircularScroll>().itemName;
        var catalogue = PurchasesManager.Instance;
        var names = Enumerable.Range(0, catalogue.vehicles.Length).Select(ShopCharacter.VehicleNameTerm)
            .Concat(Enumerable.Range(0, catalogue.characters.Length).Select(ShopCharacter.CharacterNameTerm));
        foreach (var name in names) Try(ribbon, texts.Translate(name));

        Try(gui.score, "99999999");
        Try(gui.coins, "99999");
        Assert.True(_tooSmall.Count == 0, string.Join('\n', _tooSmall));
    }

    private static TestGame RichPlayer(string language) => TestGame.InMenu(
        save: TestGame.TutorialDone().With("Coin", 9_999_999).With("Bill", 9999).With("Highscore", 9_999_999),
        adjust: platform => platform with { Language = language, IsOnline = () => true });

    private void Try(Label label, string text)
    {
        // Measured straight after the change, with no frame in between in which the game could
        // write its own text back.
        label.Text = text;
        Measure(label);
    }

    private void Measure(Label label)
    {
        // A size of exactly 26 still passes.
        if (label.FittedSize < SmallestSize) _tooSmall.Add($"\"{label.Text}\" is drawn at {label.FittedSize}");
    }
}
