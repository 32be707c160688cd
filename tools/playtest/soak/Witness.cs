/*
 * Turns the state of a running game into counts of events. Look is meant to run after every step:
 * it finds the current run, hooks up to it once, then polls the run, vehicle, road, police and
 * boss. Most of these polls go through Begins, which remembers in _inState what already held, so a
 * state that lasts many frames counts once. The contact counter and the event handlers add to the
 * same tally between looks.
 */
namespace LootLane.Playtest;

/// <summary>Watches a game frame by frame, and counts what happens in it and how long its runs last.</summary>
internal sealed class Witness
{
    /// <summary>
    /// Holds a pair for as long as the state held at the latest look at that subject.
    /// </summary>
    private readonly HashSet<(object Subject, string State)> _inState = [];
    private float _runSeconds;
    private bool _runIsTimed;
    private int _theme;
    private GameController? _run;

    public Tally Seen { get; } = [];

    /// <summary>
    /// Seconds of driving from the start of each run, or the end of its tutorial, to its first crash.
    /// </summary>
    public List<float> RunSeconds { get; } = [];

    /// <summary>The same for the run that is still going, if it has not crashed yet.</summary>
    public float? OpenRunSeconds => _runIsTimed ? _runSeconds : null;

    public void Look()
    {
        if (GameController.instance is not { player: { } player } run) return;
        // Follow adds event handlers, so calling it every frame would count each event many times
        // over. It also sets _run, which SeeBoss relies on.
        if (run != _run) Follow(run);
        // A new player object has no counter yet, so each one gets its own, all feeding one tally.
        if (player.Get<ContactCounter>() is null) player.Owner.Add(new ContactCounter(Seen));

        TimeRun(run);
        SeeVehicle(player);
        SeeRoad(player);
        foreach (var car in run.enemyRandom) SeePolice(car, player);
        if (run.enemyRandomXL is { } truck) SeePolice(truck, player);
        SeeBoss();
    }

    private void Follow(GameController run)
    {
        _run = run;
        run.OnTutorialFinished += () => Seen.Note("tutorialsFinished");
        run.OnPlayerUsedSaveMe += () =>
        {
            Seen.Note(run.tutorial ? "tutorialRestarts" : "continues");
            // Relies on SeeBoss filing this state under the run and not under the boss manager.
            if (_inState.Contains((run, "bosses"))) Seen.Note("continuesDuringBoss");
        };
    }

    private void TimeRun(GameController run)
    {
        // The clock restarts when gameplay turns true. A tutorial returns on the next line, so its
        // driving adds nothing and the time stays at 0 until it ends.
        if (Begins(run, "runs", run.gameplay)) (_runSeconds, _runIsTimed) = (0, true);
        if (run.tutorial) return;
        if (Autopilot.IsDriving) _runSeconds += Clock.FrameSeconds;
        // Begins comes first so that a crash is counted even when the run is no longer timed.
        // After a continue, a second crash therefore adds to the tally but not to RunSeconds.
        if (!Begins(run, "crashes", run.gameplay && GameAttribute.Instance.life <= 0) || !_runIsTimed) return;
        RunSeconds.Add(_runSeconds);
        _runIsTimed = false;
    }

    private void SeeVehicle(Controller player)
    {
        Begins(player, "laneChanges", player.changeLane1Half);
        Begins(player, "bounces", player.checkSideCollision);
        Begins(player, "nitros", player.IsSprintActive());
        Begins(player, "ramps", player.rampIn || player.rampOut);
        Begins(player, "platforms", player.rampPlatformOut);
        Begins(player, "tunnels", player.isTunnel);
    }

    private void SeeRoad(Controller player)
    {
        var track = PatternSystem.Instance;
        // The theme is stored whether or not a tunnel is being made, so a change without one is
        // not counted later.
        if (track.theme != _theme && track.makeTunnel) Seen.Note("themeChanges");
        _theme = track.theme;
        Begins(track, "multiStepPatterns", track.DoingMultipleItemPattern);
        // Gathered over all buildings before the single call to Begins; a call for each building
        // would let the next one clear the state and count the same crossing again. With a far
        // edge at 100, a player at 101 is on it and one at 102 is not.
        var isOnCrossroad = false;
        foreach (var floor in track.queneFloor)
        {
            foreach (var building in floor.getBuilding)
            {
                isOnCrossroad |= building.typeBuilding == Building.TypeBuilding.Cross &&
                    player.Owner.Position.Z - building.GetCrossMax().Z is > 0 and < 2;
            }

            foreach (var item in floor.getItem)
            {
                if (item is VerticalObstacle)
                {
                    Begins(item, "fallingObstacles", item.itemActive && item.Position.Y is > 0 and < 5);
                }
            }
        }

        Begins(track, "crossroadsPassed", isOnCrossroad);
    }

    private void SeePolice(ControllerEnemyRandom car, Controller player)
    {
        var isWrecked = !car.running &&
            MathF.Abs(car.Owner.Position.Z - player.Owner.Position.Z) < PatternSystem.FloorLength * 2;
        // Must be read before the next line, which removes the policeCars state once the car stops
        // running.
        var justStopped = isWrecked && _inState.Contains((car, "policeCars")) && Autopilot.IsDriving;
        Begins(car, "policeCars", car.running);
        if (justStopped && car.stopByPlayer) Seen.Note(car.isEnemyRandomXL ? "xlKnockOuts" : "policeKnockOuts");
        else if (justStopped && car.PhysicsEnabled()) Seen.Note("policeCrashes");
    }

    private void SeeBoss()
    {
        if (BossManager.instance is not { } bosses) return;
        Begins(_run!, "bosses", bosses.BossHasAppeared);
        var isFleeing = bosses.selectedBoss is BomberBossBehaviour { bossDefeated: true };
        // Begins stands first so that every outlasted boss is counted, whatever the number of
        // appearances.
        if (Begins(bosses, "bossesOutlasted", isFleeing) && bosses.bossAppearances >= 2)
        {
            Seen.Note("bossesOutlastedAtLevel2OrMore");
        }
    }

    /// <summary>Counts a state, under its name, in the frame in which the subject enters it.</summary>
    private bool Begins(object subject, string state, bool holds)
    {
        // For false, true, true, false, true it counts twice and returns true only in the second
        // and fifth frames. Leaving the state is what lets it count again.
        if (!holds) _inState.Remove((subject, state));
        if (!holds || !_inState.Add((subject, state))) return false;
        Seen.Note(state);
        return true;
    }

    /// <summary>Rides on the vehicle and counts the pick-ups that it touches, by kind.</summary>
    private sealed class ContactCounter(Tally seen) : Component
    {
        protected override void OnContactEnter(Collider other)
        {
            // Only the first matching case counts, and a collider without an item matches none.
            switch (other.Get<Item>())
            {
                case VerticalCoins: seen.Note("coinBags"); break;
                case Throw: seen.Note("thingsKnockedAway"); break;
                case CollectableType pickUp and not Booster: seen.Note($"pickUp.{pickUp.GetType().Name}"); break;
            }
        }
    }
}
