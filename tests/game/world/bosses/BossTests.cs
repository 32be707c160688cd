/*
 * Plays boss fights in a simulated game and checks their timing, lane changes, barrels, rewards
 * and clean-up. Most tests bring a boss on with FightBoss or MakeBossDue, then step or wait frame
 * by frame and read the boss's public state. BossManager and PatternSystem are reached through
 * static instances, so a game must exist before Manager or Road is used. Two tests near the end
 * skip the manager and put movement components on a bare scene object, to check following and
 * gliding alone.
 */
using LootLane.Game.Quenmar.Timer;

namespace LootLane.Tests;

public sealed class BossTests
{
    private static BossManager Manager => BossManager.Instance;

    private static PatternSystem Road => PatternSystem.Instance;

    /// <summary>
    /// Builds a run on an empty road with ageless set, for tests in which the player must outlast a
    /// long fight. Tests that check life or dodge barrels build their game without it.
    /// </summary>
    private static TestGame Unhurt(float speed = 12)
    {
        var game = TestGame.OnEmptyRoad().AtSpeed(speed);
        game.Attributes.ageless = true;
        return game;
    }

    [Fact]
    public void The_first_boss_fights_about_a_minute_and_a_half_in_and_stops_the_race_clock()
    {
        using var game = TestGame.OnEmptyRoad(bosses: true);
        var start = Clock.Time;

        game.WaitUntil(() => Manager.BossHasAppeared, seconds: 120);
        // Read when the boss appears and compared once its music plays, so the race clock must
        // stand still during the whole approach, while Clock.Time goes on.
        var raceTime = game.Run.raceTime;
        game.WaitUntil(() => SoundManager.Instance.currentMusicName == "BossMusic");

        Assert.InRange(Clock.Time - start, 80, 110);
        Assert.Equal(raceTime, game.Run.raceTime);
    }

    [Fact]
    public void The_next_boss_comes_a_minute_and_a_quarter_after_the_last_has_gone()
    {
        using var game = Unhurt();
        var boss = game.FightBoss();
        boss.rewardInstance.SetActive(false);
        // The interval runs from the moment the boss has left the scene, not from its defeat, so
        // the time is noted only after this wait.
        game.WaitUntil(() => !Manager.BossIsOnScene, seconds: 60);
        var gone = Clock.Time;

        game.WaitUntil(() => Manager.BossHasAppeared, seconds: 120);

        Assert.Equal(Manager.minimunTimeBetweenBossAppearances, Clock.Time - gone, 0.05f);
    }

    [Fact]
    public void Floors_laid_while_a_boss_is_on_carry_nothing_and_the_road_fills_again_once_it_has_gone()
    {
        using var game = TestGame.InRun().AtSpeed(12);
        game.Attributes.ageless = true;
        var boss = game.FightBoss();
        // Looks up the last floor on every call, so the same check serves first for the bare floor
        // and later for whichever floor has been laid since.
        bool FrontFloorCarries() => Road.queneFloor[^1].getItem.Any(item => item.Owner.IsActive);

        // This floor may date from before the boss. Waiting until another takes its place makes
        // sure the one examined was laid during the fight.
        var laid = Road.queneFloor[^1];
        game.WaitUntil(() => Road.queneFloor[^1] != laid, seconds: 10);
        Assert.False(FrontFloorCarries());

        game.WaitUntil(() => !Manager.BossIsOnScene, seconds: 60);
        game.WaitUntil(FrontFloorCarries, seconds: 10);
    }

    [Fact]
    public void A_fighting_boss_always_leaves_a_lane_that_is_not_the_players_at_its_next_thought()
    {
        using var game = Unhurt();
        // Puts the player in a known lane, which is why the loop below can compare the boss's lane
        // with LanePosition.left.
        game.Swipe(Side.Left);
        var boss = game.FightBoss();
        var (soonest, latest) = (boss.randomMovementBehaviour.minimunTimeBetweenLaneChanges,
            boss.randomMovementBehaviour.maximunTimeBetweenLaneChanges);

        List<(float Time, bool IntoPlayersLane)> moves = [];
        var wasMoving = false;
        // The state is read before each step, and a change of lane is found by comparing
        // changingLane with its value one frame earlier.
        for (; !boss.bossDefeated; game.Step())
        {
            var moving = boss.movementController.changingLane;
            var lane = boss.movementController.currentLane;
            // The destination is not known yet, so false is a placeholder until the boss arrives.
            // A move still under way at the defeat keeps it.
            if (moving && !wasMoving) moves.Add((Clock.Time, false));
            // When changingLane drops, currentLane holds the lane reached. An entry is sure to
            // exist, because wasMoving turns true only on the pass that adds one.
            if (!moving && wasMoving) moves[^1] = moves[^1] with { IntoPlayersLane = lane == LanePosition.left };
            wasMoving = moving;
        }

        Assert.True(moves.Count > 3, $"{moves.Count} lane changes.");
        // Pairs each change with the next, so four moves give three gaps. The stretch from the
        // last change to the defeat is not measured.
        foreach (var (before, after) in moves.Zip(moves.Skip(1)))
        {
            var gap = after.Time - before.Time;
            // One frame of slack is allowed, since starts are noted only between frames.
            Assert.True(gap >= soonest - Clock.FrameSeconds, $"Changes {gap} s apart.");
            // The upper limit holds only if the boss was outside the player's lane, where its next
            // thought must move it. In the player's lane it may stay for a further thought, so
            // that gap can exceed latest.
            if (!before.IntoPlayersLane) Assert.True(gap <= latest + Clock.FrameSeconds, $"Changes {gap} s apart.");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Barrels_can_be_dodged_at_top_speed_at_every_level_and_the_bag_collected(int design)
    {
        const float reactionSeconds = 0.4f;
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(20);
        var (barrelsBefore, coinsBefore) = (0, 0);
        // The levels run in order in one game, and each fight ends with boss and reward gone, so
        // the next FightBoss starts on a clear scene.
        for (var level = 1; level <= 6; level++)
        {
            var boss = game.FightBoss(design, level);
            var barrels = 0;
            for (; !boss.bossDefeated; game.Step())
            {
                // Takes hold of the barrel while the boss still carries it, because the launcher's
                // bomb field becomes null at the throw. Until there is one, the loop just steps
                // on.
                if (boss.bombLauncher.bomb?.GetInTree<Bomb>() is not { } barrel) continue;
                game.WaitUntil(() => boss.bombLauncher.bomb is null);
                barrels++;

                // A swipe takes three frames, and the next barrel is not in the thrower's hands before it is over.
                game.Wait(reactionSeconds - 3 * Clock.FrameSeconds);
                var lane = Lanes.X(game.Vehicle.positionStand);
                // From an outer lane the only way is back to the middle. From the middle the
                // player goes away from the barrel: at X 0.3 to the left, at X -0.3 to the right,
                // and at exactly 0 to the left.
                var away = lane > 0 || (lane == 0 && barrel.Position.X >= 0) ? Side.Left : Side.Right;
                // A barrel 0.9 or more from the lane's centre is let pass, so the player swipes
                // only when it is needed.
                if (MathF.Abs(barrel.Position.X - lane) < 0.9f) game.Swipe(away);
                // The game is not made ageless here, so a barrel that hits would show as lost
                // life.
                Assert.Equal(1, game.Attributes.life);
            }

            // Noted after the fight and before the bag is reached, so the difference further down
            // is what this bag brought.
            var purse = game.Attributes.coin;
            game.WaitUntil(() => boss.rewardInstance.IsActive);
            // Steers by position instead of by lane: one swipe towards the bag, 0.3 s to finish
            // it, then another look, until the two are within 0.5 of each other.
            while (MathF.Abs(boss.rewardInstance.Position.X - game.Player.Position.X) > 0.5f)
            {
                game.Swipe(boss.rewardInstance.Position.X < game.Player.Position.X ? Side.Left : Side.Right).Wait(0.3f);
            }
            game.WaitUntil(() => !Manager.BossIsOnScene && !boss.rewardInstance.IsActive);

            var coins = game.Attributes.coin - purse;
            // Both counts must rise strictly from level to level. They start at 0, so level 1 must
            // already give at least one barrel and one coin.
            Assert.True(barrels > barrelsBefore && coins > coinsBefore,
                $"Level {level}: {barrels} barrels and {coins} coins.");
            (barrelsBefore, coinsBefore) = (barrels, coins);
        }
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 12)]
    [InlineData(0, 27)]
    [InlineData(1, 27)]
    public void The_fight_begins_on_the_first_step_that_finds_the_boss_within_its_distance(int design, float speed)
    {
        using var game = Unhurt(speed);
        var boss = (BomberBossBehaviour)Manager.bossInstances[design];
        var all = Manager.bossInstances;
        // With a single entry in the array the manager can pick only the wanted design. The full
        // array is put back once the boss has appeared, as the manager goes on using it.
        Manager.bossInstances = [boss];
        game.MakeBossDue().WaitUntil(() => Manager.BossHasAppeared);
        Manager.bossInstances = all;
        float Ahead() => boss.Position.Z - game.Player.Position.Z;

        // A step sees where the last frame left both; the fight shows as the boss keeping pace.
        var (before, seen) = (float.MaxValue, Ahead());
        for (var frames = 0; boss.movementController.speedMultiplier < 1; frames++)
        {
            // Fails after 60 seconds' worth of frames, so a boss that never starts fighting cannot
            // hang the test.
            Assert.True(frames < 60 * Clock.FramesPerSecond, "The boss never began to fight.");
            (before, seen) = (seen, Ahead());
            // The distances are taken before the step, so when the loop ends seen is what the
            // deciding step worked from and before is what the previous one had. With a limit of
            // 15 and readings of 15.2 and then 14.9, the fight must begin on the step after 14.9,
            // neither sooner nor later.
            game.Step();
        }

        var fightAhead = boss.perception.minimunDistanceToPlayer;
        Assert.True(before > fightAhead && seen <= fightAhead,
            $"Within {fightAhead}: the fight began at {seen}, the step before saw {before}.");
    }

    [Theory]
    [InlineData("nothing", 0, 1.42f)]
    [InlineData("shield", 1, 0.1f)]
    [InlineData("nitro", 1, 0.1f)]
    public void A_barrel_explodes_on_the_player_and_kills_only_the_unprotected(string protection, float life,
        float thrownTo)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(12);
        var boss = game.FightBoss();
        // Ends the random lane changes before the throw, so that chance does not decide where the
        // barrel goes.
        boss.randomMovementBehaviour.StopBehaviour();
        game.WaitUntil(() => boss.ThrownBarrels().Any());
        var barrel = boss.ThrownBarrels().Single();
        // Protection starts only after the throw, so it is still fresh when the barrel goes off,
        // which must happen within 2 seconds.
        if (protection == "shield") game.Vehicle.StartTemporaryShield(5);
        if (protection == "nitro") game.Vehicle.Sprint(7, 5);

        game.WaitUntil(() => barrel.explossionParticles.IsActive, seconds: 2);

        Assert.Equal(life, game.Attributes.life);
        // Physics takes over the vehicle only in the case where the player dies; shield and nitro
        // must leave it off.
        Assert.Equal(life == 0, game.Vehicle.PhysicsEnabled());
        Assert.True(barrel.groundExplossion.IsActive && !barrel.model.IsActive);

        // The blast throws the unprotected vehicle up as it crashes.
        var highest = Enumerable.Range(0, 30).Max(_ => game.WaitFrames(1).Player.Position.Y);
        Assert.Equal(thrownTo, highest, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_barrel_blows_up_under_a_traffic_police_car_but_not_under_the_chaser(bool isChaser)
    {
        using var game = TestGame.OnEmptyRoad().Wait(2);
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Controller.Position.Left, ahead: 20);
        PoliceController victim = isChaser ? game.Run.enemyFollow! : car;
        // Spawned right on the victim, so they touch at once and three frames are enough to see
        // the outcome.
        var barrel = Barrels.ThrownFrom(0).Spawn(victim.Owner.Position, Quaternion.Identity).GetInTree<Bomb>()!;

        game.WaitFrames(3);

        // One flag serves for both values: with the chaser the barrel stays whole and the car runs
        // on, with the traffic car the barrel's model is hidden and the car stops.
        Assert.Equal((isChaser, isChaser), (barrel.model.IsActive, victim.running));
    }

    [Fact]
    public void Barrels_ordered_at_once_leave_a_full_cycle_apart()
    {
        using var game = Unhurt();
        var launcher = game.FightBoss().bombLauncher;
        // Orders a launch on every frame, so the launcher's own cycle is the only thing that can
        // space the barrels.
        game.Stepped += launcher.OrderBombLaunching;

        var first = game.WaitUntil(() => launcher.bomb is null).Player.Position.Z;
        // The bomb must be seen in hand again before the next null counts, or the second wait
        // would end at once on the same throw.
        var second =
            game.WaitUntil(() => launcher.bomb is not null).WaitUntil(() => launcher.bomb is null).Player.Position.Z;

        // Distance over speed gives seconds. At speed 12 the player must cover between 9.12 and
        // 10.2 units from one throw to the next.
        Assert.InRange((second - first) / game.Attributes.speed, 0.76f, 0.85f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_continue_brings_exactly_one_boss_at_the_level_that_was_due(bool stillWaiting)
    {
        using var game = Unhurt();
        // The two cases crash the player either before the level 2 boss has appeared or in the
        // middle of its fight; both must come back the same way.
        if (stillWaiting) KeepABossWaiting(game, level: 2);
        else game.FightBoss(level: 2);

        game.CrashToOffer().Run.SaveMe();
        Assert.False(Road.shouldInstantiateItems);
        // Set again after the continue, so that the returning boss cannot end the run while the
        // test waits.
        game.Attributes.ageless = true;
        game.Wait(2.9f);
        Assert.False(Manager.BossHasAppeared);
        game.Wait(5);

        // Parked bosses lie at Y -10, so height 0 marks one that is out on the road. Single fails
        // if there are none and also if there are two.
        var boss = Assert.Single(Manager.bossInstances, candidate => candidate.Position.Y == 0);
        Assert.Same(boss, Manager.selectedBoss);
        // The appearance count must still be 2: the return repeats the boss that was due and does
        // not move on to level 3.
        Assert.Equal((2, 2), (boss.difficulty, Manager.bossAppearances));
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("approaching")]
    [InlineData("fighting")]
    [InlineData("changing lane")]
    [InlineData("fleeing")]
    [InlineData("returning")]
    public void Leaving_a_run_stops_a_boss_altogether(string moment)
    {
        using var game = Unhurt();
        if (moment == "waiting") KeepABossWaiting(game, level: 1);
        else if (moment == "approaching") game.MakeBossDue().WaitUntil(() => Manager.BossHasAppeared);
        else
        {
            var boss = game.FightBoss();
            if (moment == "changing lane") game.WaitUntil(() => boss.movementController.changingLane);
            if (moment == "fleeing")
            {
                game.WaitUntil(() => boss.bossDefeated);
                // Checks that the effects really are on, so that finding them off later proves
                // that leaving the run switched them off.
                Assert.All(boss.fleeFromPlayerParticles, effect => Assert.True(effect!.ActiveSelf));
            }
            if (moment == "returning") game.CrashToOffer().Run.SaveMe();
        }

        // IndexOf gives -1 when the selected boss is not in the array, and Max turns that into
        // design 0, so the last fight has a valid index.
        var design = Math.Max(0, Array.IndexOf(Manager.bossInstances, Manager.selectedBoss));
        game.Run.EndPlaying();
        game.Wait(1);
        Assert.False(Manager.BossIsOnScene);

        game.StartRun().AtSpeed(12);
        game.Attributes.ageless = true;
        // Watches 25 seconds of the new run, looking at the music once a second, so a leftover
        // timer or order has time to bring the boss back.
        for (var second = 0; second < 25; second++)
        {
            game.Wait(1);
            Assert.Equal("MainMusic", SoundManager.Instance.currentMusicName);
        }

        Assert.False(Manager.BossIsOnScene);
        Assert.All(Manager.bossInstances.Cast<BomberBossBehaviour>(), boss =>
        {
            // The parking place of a boss that is not in use. Position, barrels, reward and
            // effects are checked for every design, not only for the one that fought.
            Assert.Equal(new Vector3(0, -10, 0), boss.Position);
            Assert.DoesNotContain(boss.bombLauncher.bombsPull.pull, barrel => barrel.Owner.IsActive);
            Assert.False(boss.rewardInstance.IsActive);
            Assert.All(boss.fleeFromPlayerParticles, effect => Assert.False(effect!.ActiveSelf));
        });

        // A handler subscribed twice would start two fights, each with its own clock and its own orders.
        var next = game.FightBoss(design);
        Assert.Equal(2, TimerManager.Instance.timers.Count(timer => timer.Owner == next));
    }

    [Fact]
    public void A_following_boss_copies_the_players_lane_after_its_delay_and_a_thrower_drops_bombs_on_the_spot()
    {
        using var game = TestGame.OnEmptyRoad();
        // A bare object 15 ahead of the player takes the boss's place, so the parts are tested
        // without the manager.
        var rig = new SceneObject("Follower") { LocalPosition = game.Player.Position + new Vector3(0, 0, 15) };
        var (movement, follow) = (new MovementController(), new FollowPlayerBehaviour { copyMovementDelay = 0.5f });
        var thrower = new BombThrower { launchPosition = rig.AddChild("Hatch", new(0, 0, -2)) };
        Scene.Add(rig.With(new FollowPlayer(), movement, follow, new Pull { template = Barrels.ThrownFrom(0) },
            thrower));
        // No manager starts this rig, so the test sets running and calls OnStart itself.
        movement.running = true;
        follow.OnStart();

        game.Swipe(Side.Left).Wait(0.4f);
        // After 0.4 s the copy delay of 0.5 s has not passed, so the rig must not have moved at
        // all. At 1 s in total it must have arrived, which leaves half a second for the glide.
        Assert.Equal(0, rig.Position.X);
        game.Wait(0.6f);
        Assert.Equal(Lanes.LeftX, rig.Position.X);

        thrower.LaunchBomb();
        var bomb = Assert.Single(thrower.bombsPull.pull).Owner;
        // The bomb has no parent, so it stays where it was dropped and does not travel on with the
        // thrower.
        Assert.True(bomb is { IsActive: true, Parent: null });
        Assert.Equal(thrower.launchPosition.Position, bomb.Position);
    }

    // Into an outer lane it straightens out from halfway across; into the middle lane only once it is there.
    [Theory]
    [InlineData(Controller.Position.Middle, Controller.Position.Left, 13, 22.14f, 4.64f)]
    [InlineData(Controller.Position.Middle, Controller.Position.Right, 13, 22.14f, 4.64f)]
    [InlineData(Controller.Position.Left, Controller.Position.Middle, 11, 27.42f, 27.42f)]
    [InlineData(Controller.Position.Right, Controller.Position.Middle, 11, 27.42f, 27.42f)]
    public void A_boss_glides_into_the_next_lane_turned_towards_it_and_straightens_out_there(
        Controller.Position from, Controller.Position to, int frames, float mostTurned, float turnedOnArrival)
    {
        using var game = TestGame.OnEmptyRoad();
        var rig = new SceneObject("Boss") { LocalPosition = new(Lanes.X(from), 0, game.Player.Position.Z + 15) };
        var movement = new MovementController();
        Scene.Add(rig.With(movement));
        game.WaitFrames(1);
        (movement.currentLane, movement.running) = (LanePosition.Of(from), true);
        // The sign of the direction makes a turn towards the target positive on either side, so
        // mirrored moves share the same expected angles.
        var way = MathF.Sign(Lanes.X(to) - Lanes.X(from));

        movement.MoveTo(to);
        List<float> turns = [];
        // Allows one frame more than expected: a glide that lasts too long ends with frames + 1
        // entries and fails the count instead of looping on.
        while (movement.changingLane && turns.Count <= frames)
        {
            game.WaitFrames(1);
            // DeltaAngle makes the heading signed, so 350 degrees counts as -10 and not as a huge
            // turn.
            turns.Add(way * Maths.DeltaAngle(0, rig.Euler.Y));
        }

        Assert.Equal(frames, turns.Count);
        Assert.All(turns, turn => Assert.True(turn > 0, "It turns towards the lane it moves to."));
        Assert.Equal(mostTurned, turns.Max(), 0.01f);
        // Into an outer lane the turn has fallen from 22.14 to 4.64 on arrival; into the middle
        // the last frame is still the most turned, at 27.42.
        Assert.Equal(turnedOnArrival, turns[^1], 0.01f);
        game.Wait(1);
        Assert.Equal(Lanes.X(to), rig.Position.X);
        Assert.Equal(0, Maths.DeltaAngle(0, rig.Euler.Y), 0.01f);
    }

    /// <summary>
    /// Holds a boss on the scene before it has appeared. The appearance count is set one below the
    /// wanted level, as the next boss raises it, and the tunnel keeps the boss back. The closing
    /// assertion makes sure the state was reached, since the callers rely on it.
    /// </summary>
    private static void KeepABossWaiting(TestGame game, int level)
    {
        Manager.bossAppearances = level - 1;
        Road.makeTunnel = true;
        game.MakeBossDue().WaitFrames(2);
        Assert.True(Manager.BossIsOnScene && !Manager.BossHasAppeared);
    }
}
