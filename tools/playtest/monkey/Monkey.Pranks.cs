/*
 * Meddle draws one weighted prank, plays it on _game, runs a few frames and starts the game again
 * if it has quit. HoldAButton and Drag may call Meddle while their touch is down, so pranks can
 * nest. OnAButton chooses the targets, led by _errand and the counts in _taps. When
 * StaysInOneLaunch is set, kills and relaunch pranks are skipped and touches near a quitting
 * button are dropped. Relaunch also checks that the money survives.
 */
namespace LootLane.Playtest;

// The meddling. Nothing here waits for a panel to settle, and pranks may overlap: that is where the faults are.
public sealed partial class Monkey
{
    private static readonly (string Name, int Weight, Action<Monkey> Play)[] Pranks =
    [
        ("buttonTaps", 500, monkey => monkey.Tap(monkey.OnAButton())),
        ("strayTaps", 80, monkey => monkey.Tap(monkey.Anywhere())),
        ("hammerings", 40, monkey => monkey.Hammer()),
        ("longPresses", 30, monkey => monkey.HoldAButton()),
        ("drags", 130, monkey => monkey.Drag()),
        ("browsings", 60, monkey => monkey.Browse()),
        ("keys", 50, monkey => monkey.Hit(monkey._dice.Pick([Key.A, Key.D, Key.Q]))),
        ("backPresses", 25, monkey => monkey.Hit(Key.Back)),
        ("tapsWithBack", 15, monkey => monkey.TapWithBack()),
        ("backgrounds", 25, monkey => monkey.GoToBackground()),
        ("clockJumps", 15, monkey => monkey.JumpClock()),
        ("idlings", 20, monkey => monkey._game.Wait(monkey._dice.Range(1f, 6f))),
        ("relaunches", 3, monkey => monkey.EndTheGame()),
    ];

    /// <summary>
    /// Must stay below Pranks: static fields are initialised in textual order, and the sum would
    /// otherwise run on null.
    /// </summary>
    private static readonly int TotalWeight = Pranks.Sum(prank => prank.Weight);

    /// <summary>
    /// In minutes: 0.02 is 1.2 seconds, and the last three are 1, 8 and 400 days.
    /// </summary>
    private static readonly TimeSpan[] Absences =
        [.. new[] { 0.02, 1, 30, 300, 24 * 60, 8 * 24 * 60, 400 * 24 * 60 }.Select(TimeSpan.FromMinutes)];

    /// <summary>Buttons that it goes for first, or it would seldom get past the pause panel and the shop.</summary>
    private static readonly string[][] Errands =
    [
        [], ["BttSaveMe"], ["BttGoBack", "BttHome", "BttOptions"], ["BttGoBack", "BttHome", "BttMissions"],
        ["BttGoBack", "BttHome", "BttPlayer"], ["BttGoBack", "BttHome", "BttPlayer"],
        ["BttGoBack", "BttHome", "MisterySafe"],
    ];

    private readonly Tally _taps = [];
    private string[] _errand = [];
    private bool _isFrantic;

    private void Meddle()
    {
        var draw = _dice.Range(0, TotalWeight);
        // Each weight is taken off the draw until it drops below zero. A draw of 510 leaves 10
        // after buttonTaps, then -70, so strayTaps is played.
        var prank = Pranks.First(prank => (draw -= prank.Weight) < 0);
        _seen.Note($"monkey.{prank.Name}");
        prank.Play(this);

        // Without a frame between them, two pranks arrive together.
        _game.WaitFrames(_isFrantic || OneIn(4) ? _dice.Range(0, 4) : _dice.Range(4, 30));
        // This can happen inside a nested prank. The outer one then releases its touch into the
        // new launch's input queue, as _game.Input is looked up on each use.
        if (_game.App.HasQuit) Relaunch(killed: false);
    }

    private Vector2 Anywhere() => new(_dice.Range(0, Screen.Width), _dice.Range(0, Screen.Height));

    /// <summary>Leans towards the buttons that it has tapped least, which leads it deep into the screens.</summary>
    private Vector2 OnAButton()
    {
        var buttons = Scene.Objects.Where(found => found.IsActive)
            .Where(found => found.Get<CanvasButton>() is not null || found.Get<Button>()?.CanBeTouched() == true)
            .ToArray();
        if (buttons is []) return Anywhere();

        // Any visible button named in the errand wins, in scene order. Otherwise the least tapped
        // of a few random draws does, which keeps some chance in the choice.
        var button = buttons.FirstOrDefault(found => _errand.Contains(found.Name)) ??
            Enumerable.Range(0, _dice.Range(1, 6)).Select(_ => _dice.Pick(buttons))
                .MinBy(found => _taps.GetValueOrDefault(found.Name))!;
        // Drops the errand up to the tapped name: tapping BttHome leaves only what follows it. For
        // a name outside the errand IndexOf gives -1, so the whole errand stays.
        _errand = _errand[(Array.IndexOf(_errand, button.Name) + 1)..];
        _taps.Note(button.Name);
        return button.Require<Widget>().OnScreen();
    }

    private void TouchDown(Vector2 place)
    {
        if (!StaysInOneLaunch || !MayQuitAt(place)) _game.Input.TouchDown(place);
    }

    /// <summary>
    /// Counts a circle around the button's centre with half its diagonal as radius: 25 for a button
    /// of 30 by 40. The camera test must come first, because OnScreen throws when no camera shows
    /// the layer.
    /// </summary>
    private static bool MayQuitAt(Vector2 place) => Scene.Objects.Any(found =>
        found.Name is "BttYes" or nameof(ButtonMgr.BTN.EXIT) &&
        Camera.All.Exists(camera => camera.Layers.Has(found.Layer)) &&
        found.Require<Widget>() is var button && Vector2.Distance(button.OnScreen(), place) < button.Size.Length() / 2);

    private void Tap(Vector2 place)
    {
        TouchDown(place);
        _game.Input.TouchUp();
    }

    /// <summary>Both are let go in the same frame.</summary>
    private void TapWithBack()
    {
        TouchDown(OnAButton());
        _game.Input.KeyDown(Key.Back);
        _game.WaitFrames(2);
        _game.Input.TouchUp();
        _game.Input.KeyUp(Key.Back);
    }

    private void Hammer()
    {
        // Chosen once, so later taps land on the same spot even if the first has changed the
        // screen.
        var place = OnAButton();
        for (var taps = _dice.Range(2, 8); taps > 0; taps--)
        {
            Tap(place);
            _game.WaitFrames(_dice.Range(2, 8));
        }
    }

    private void HoldAButton()
    {
        TouchDown(OnAButton());
        _game.WaitFrames(_dice.Range(1, 90));
        // Plays a whole further prank while the button is still held.
        if (OneIn(2)) Meddle();
        _game.Input.TouchUp();
    }

    private void Drag()
    {
        var from = OneIn(2) ? CarouselGestures.OnCarousel : Anywhere();
        var (to, frames) = (Anywhere(), _dice.Range(1, 25));
        TouchDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Stepping before the move leaves the last move without a frame of its own, so it
            // arrives together with the release unless a nested prank comes between.
            _game.Step();
            _game.Input.TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
        }

        if (OneIn(10)) Meddle();
        _game.Input.TouchUp();
    }

    /// <summary>In the garage, brings another entry to the middle and takes it.</summary>
    private void Browse()
    {
        if (GUIController.instance is not { } gui || Situation.IsCovered) return;
        if (!gui.IsPanelCar() && !gui.IsPanelSkin()) return;
        _game.SlideCarousel(OneIn(2) ? 1 : -1);
        // Replaces whatever was left of the errand, so that the next button tap goes for the entry
        // now in the middle.
        _errand = ["BttBuy", "BttSelect"];
    }

    private void Hit(Key key)
    {
        _game.Input.KeyDown(key);
        _game.Input.KeyUp(key);
    }

    private void GoToBackground()
    {
        _game.App.SetBackground(true);
        _game.WallClock.Advance(_dice.Pick(Absences));
        // A kill here ends the game while it is in the background; the new launch needs no call to
        // bring it back.
        if (!StaysInOneLaunch && OneIn(20)) Relaunch(killed: true);
        else _game.App.SetBackground(false);
    }

    /// <summary>
    /// The game stays in the foreground, and the clock may also run backwards.
    /// </summary>
    private void JumpClock() => _game.WallClock.Advance(_dice.Pick(Absences) * (OneIn(2) ? 1 : -1));

    private void EndTheGame()
    {
        if (!StaysInOneLaunch) Relaunch(killed: OneIn(2));
    }

    private void Relaunch(bool killed)
    {
        _seen.Note(killed ? "monkey.kills" : "monkey.quits");
        // Read before the relaunch, so that even a kill must leave the same balance to be loaded
        // afterwards.
        var savings = (GameData.LoadCoin(), GameData.LoadBill());
        _game.Relaunch(killed);
        var found = (GameData.LoadCoin(), GameData.LoadBill());
        if (found != savings) throw new SoakException($"a relaunch turned the coins and bills {savings} into {found}");
    }
}
