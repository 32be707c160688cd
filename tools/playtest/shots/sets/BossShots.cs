/*
 * Stages two boss fights and photographs them at set moments. Both begin with Start and Open,
 * which bring up a boss and wait for its first barrel to come close. Lose then leaves the vehicle
 * unsteered until its life is gone, while Win hands it to an Autopilot until the boss is beaten.
 * Each fight disposes of its game before the next one starts.
 */
namespace LootLane.Playtest;

/// <summary>A fight with each boss: one that is lost to a barrel, and one that is outlasted.</summary>
public sealed class BossShots : IShotSet
{
    public string Name => "bosses";

    public void Take(Studio studio)
    {
        Lose(studio);
        Win(studio);
    }

    private static void Lose(Studio studio)
    {
        using var game = Start(studio);
        Open(studio, game, design: 0, "truck");
        game.WaitUntil(() => game.Attributes.life <= 0).Wait(0.25f);
        studio.Shoot("truck-blast");
        game.Wait(1.2f);
        studio.Shoot("truck-scorch");
    }

    private static void Win(Studio studio)
    {
        using var game = Start(studio);
        var boss = Open(studio, game, design: 1, "hoverhawk");
        // Made only after Open, so nothing steers while the first barrel approaches.
        var pilot = new Autopilot(game);
        pilot.PlayUntil(() => boss.bossDefeated, seconds: 60);
        pilot.Play(seconds: 0.3f);
        studio.Shoot("hoverhawk-flees");
        var reward = boss.rewardInstance;
        // Waits until the reward is less than 10 units ahead, so that it is near in the picture.
        pilot.PlayUntil(() => reward.IsActive && reward.Position.Z - game.Player.Position.Z < 10, seconds: 30);
        studio.Shoot("hoverhawk-reward");
    }

    private static TestGame Start(Studio studio) =>
        TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(11);

    /// <summary>Shows the fight until a barrel is about to reach the player.</summary>
    private static BomberBossBehaviour Open(Studio studio, TestGame game, int design, string name)
    {
        var boss = game.FightBoss(design);
        game.Wait(0.8f);
        studio.Shoot($"{name}-armed");
        game.WaitUntil(() => boss.ThrownBarrels().Any()).Wait(0.2f);
        studio.Shoot($"{name}-throw");
        // The distance is measured along the road, barrel minus player: at 107 and 100 it is
        // exactly 7, and the wait goes on.
        game.WaitUntil(() => boss.ThrownBarrels().Any(barrel => barrel.Position.Z - game.Player.Position.Z < 7));
        studio.Shoot($"{name}-barrel");
        return boss;
    }
}
