/*
 * Holds a running game against a table of states that must not last, and throws a SoakException
 * once one of them does. Check does the work and is meant to be called again and again: it tallies
 * the panels that have just opened, moves on one counter for each fault, and at intervals fills a
 * drawing from the cameras. The counters and the open flags live from call to call, so what one
 * call finds depends on those before it. Situation supplies the panels and the words for the
 * message.
 */
namespace LootLane.Playtest;

/// <summary>
/// Fails a game whose screens or balances are in a state that no input may lead to. Counts the screens.
/// </summary>
public sealed class Referee(Tally seen)
{
    private const int FramesBetweenDrawings = 90;
    private const float DrawingScale = 0.25f;

    /// <summary>A fault may hold for a few frames, while one panel hands over to the next.</summary>
    private static readonly (string Problem, int Frames, Func<bool> Holds)[] Faults =
    [
        ("a balance is negative", 0, () => LowestBalance() < 0),
        ("the screen is blank", 3,
            () => Camera.Main is null && !Camera.All.Exists(Curtain.IsDrawnBy) && !Gui.IsPanelBuyBoxInfo()),
        ("no screen shows", 10, () => Situation.CountShown(Situation.Screens) == 0 && !Situation.IsCovered),
        ("two screens show at once", 0, () => Situation.CountShown(Situation.Screens) > 1),
        ("the game is paused with no panel", 3,
            () => Attributes.pause && !Gui.IsPanelPause() && !Gui.IsPanelConsumibles() && !Gui.resuming),
        ("the run goes on behind a panel", 3,
            () => Autopilot.IsDriving && (!Gui.panelPlay.IsActive || Situation.IsCovered)),
        ("a run's panel shows without a run", 3,
            () => !Run.gameplay && (Gui.IsPanelPause() || Gui.IsPanelSaveMe() || Gui.IsPanelConsumibles())),
        ("a menu shows during a run", 3,
            () => Run.gameplay &&
                (Gui.IsPanelIni() || Gui.IsPanelShop() || Gui.panelPlayer.IsActive || Gui.panelMission.IsActive)),
        ("the run cannot be paused", 3, () => Autopilot.IsDriving && !Run.tutorial && !Gui.pauseBtt.IsLive),
        ("the vehicle cannot be steered", 2 * Clock.FramesPerSecond,
            () => Autopilot.IsDriving && !Run.tutorial && Run.Player is not { keyInput: true, touchInput: true }),
        ("the sound differs from its setting", 3,
            () => !Gui.resuming && GameData.LoadSound() != (AudioListener.Volume > 0 && !AudioListener.Paused)),
    ];

    /// <summary>
    /// Runs parallel to Faults: how many calls of Check in a row have found that fault.
    /// </summary>
    private readonly int[] _framesAtFault = new int[Faults.Length];
    /// <summary>
    /// Runs parallel to Situation.Panels: whether the last check saw that panel open.
    /// </summary>
    private readonly bool[] _wasShown = new bool[Situation.Panels.Length];
    private readonly DrawList _drawing = new();

    private static GUIController Gui => GUIController.Instance;

    private static GameController Run => GameController.Instance;

    private static GameAttribute Attributes => GameAttribute.Instance;

    public void Check()
    {
        // Without a GUIController there is nothing to judge, so counts and flags keep their values
        // until there is one.
        if (GUIController.instance is not { } gui) return;
        foreach (var (i, (name, panel)) in Situation.Panels.Index())
        {
            // Only the change from hidden to shown counts, so a panel that stays open for 100
            // calls is noted once.
            if (panel(gui).IsActive && !_wasShown[i]) seen.Note($"screen.{name}");
            _wasShown[i] = panel(gui).IsActive;
        }

        foreach (var (i, (problem, frames, holds)) in Faults.Index())
        {
            _framesAtFault[i] = holds() ? _framesAtFault[i] + 1 : 0;
            // The count must exceed the allowance: 3 lets three calls in a row pass and throws on
            // the fourth, while 0 throws on the first. A single call without the fault starts the
            // count again.
            if (_framesAtFault[i] > frames) throw new SoakException($"{problem}: {Situation.Describe()}");
        }

        // A missing picture or a broken model throws only when it is drawn.
        if (Clock.Frame % FramesBetweenDrawings != 0) return;
        foreach (var camera in Camera.All) _drawing.Fill(camera, DrawingScale);
    }

    /// <summary>
    /// Takes the minimum of the saved, shop and current run amounts, so one negative value is
    /// enough: 500, 3 and -1 give -1.
    /// </summary>
    private static int LowestBalance()
    {
        var shop = ShopCharacter.Instance;
        int[] balances =
        [
            GameData.LoadCoin(), GameData.LoadBill(),
            GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys(),
            shop.impulsesOwned, shop.shieldsOwned, shop.fullMultiplysOwned,
            Attributes.coin, Attributes.bill, Run.raceTapTurbo, Run.raceShieldHits,
        ];
        return balances.Min();
    }
}
