namespace LootLane.Playtest;

/// <summary>Brings police cars and bosses to a <see cref="TestGame"/> at once.</summary>
public static class PoliceStaging
{
    extension(TestGame game)
    {
        /// <summary>Sets a traffic police car driving in a lane, that far ahead of the player.</summary>
        public ControllerEnemyRandom SendPolice(ControllerEnemyRandom car, Controller.Position lane, float ahead)
        {
            game.Run.enemyRandom.Remove(car);
            if (!car.isEnemyRandomXL) game.Run.enemyRandom.Add(car);
            car.EnableAt(game.Run.posStartEnemies);
            game.WaitUntil(() => car.running || car.Run());
            car.randomMoves = false;
            car.positionStand = lane;
            car.Owner.Position = new Vector3(Lanes.X(lane), 0, game.Player.Position.Z + ahead);
            return car;
        }

        /// <summary>Makes the next boss due now.</summary>
        public TestGame MakeBossDue()
        {
            var bosses = BossManager.Instance;
            bosses.Enabled = true;
            bosses.bossAppearanceProbability = 101;
            bosses.timeSinceLastBossAppearance =
                MathF.Max(bosses.minimunTimeUntilFirstTimeBossAppears, bosses.minimunTimeBetweenBossAppearances);
            return game;
        }

        /// <summary>Brings on a boss, and waits until it has begun to fight.</summary>
        /// <param name="design">Its place among the manager's templates.</param>
        public BomberBossBehaviour FightBoss(int design = 0, int level = 1)
        {
            var bosses = BossManager.Instance;
            var all = bosses.bossInstances;
            var boss = (BomberBossBehaviour)all[design];
            (bosses.bossInstances, bosses.bossAppearances) = ([boss], level - 1);
            game.MakeBossDue().WaitUntil(() => bosses.BossHasAppeared, seconds: 60);
            bosses.bossInstances = all;
            game.WaitUntil(() => boss.bombLauncher.bomb is not null, seconds: 60);
            return boss;
        }
    }

    /// <summary>The barrels that have left the boss's hands and are still on the road.</summary>
    public static IEnumerable<Bomb> ThrownBarrels(this BomberBossBehaviour boss) => boss.bombLauncher.bombsPull.pull
        .Where(pooled => pooled.Owner is { IsActive: true, Parent: null })
        .Select(pooled => pooled.Owner.GetInTree<Bomb>()!);
}
