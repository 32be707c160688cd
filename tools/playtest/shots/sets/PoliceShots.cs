using static LootLane.Game.Controller.Position;

namespace LootLane.Playtest;

public sealed class PoliceShots : IShotSet
{
    public string Name => "police";

    public void Take(Studio studio)
    {
        Guards(studio);
        Cars(studio);
        Crossroad(studio);
        Falling(studio);
        Boss(studio, design: 0, "truck");
        Boss(studio, design: 1, "hoverhawk");
    }

    private static void Guards(Studio studio)
    {
        using var game = TestGame.InMenu(adjust: studio.InLanguage);
        game.Gui.Play();
        game.Wait(1.15f);
        studio.Shoot("guards-run");
        game.Wait(0.75f);
        studio.Shoot("guards-rage");
    }

    private static void Cars(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).Wait(4);
        studio.Shoot("chase");

        var fleet = EnemyManager.Instance;
        game.AfterTheChase().AtSpeed(10);
        game.SendPolice(fleet.randomEnemies[0], Left, ahead: 6);
        game.SendPolice(fleet.randomEnemies[1], Right, ahead: 9);
        game.SendPolice(fleet.randomEnemies[2], Left, ahead: 20);
        game.SendPolice(fleet.specialEnemy, Middle, ahead: 14);
        game.Wait(0.4f);
        studio.Shoot("traffic");

        game.WaitUntil(() => !fleet.randomEnemies[0].reachingPlayer).Swipe(Side.Left)
            .WaitUntil(() => !fleet.randomEnemies[0].running).Wait(0.15f);
        studio.Shoot("knock-out");

        game.Wait(3);
        var car = game.SendPolice(fleet.randomEnemies.First(idle => idle.isAvailable()), Right, ahead: 9);
        foreach (var lane in new[] { Lane.Left, Lane.Middle, Lane.Right }) game.Place("roadworks", lane, ahead: 13);
        game.Attributes.ageless = true;
        game.WaitUntil(() => !car.running).Wait(0.2f);
        studio.Shoot("crash");

        SettingMaterial.Instance.nightTime = 0.01f;
        game.Wait(14);
        game.SendPolice(fleet.specialEnemy, Left, ahead: 9);
        game.SendPolice(fleet.randomEnemies[2], Right, ahead: 16);
        game.Wait(0.4f);
        studio.Shoot("night");
    }

    private static void Crossroad(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AtSpeed(10);
        game.Attributes.ageless = true;
        Building? crossroad = null;
        game.Stepped += () => PatternSystem.Instance.shouldInstantiateItems = true;
        game.WaitUntil(() => (crossroad = NextCrossroad(game)) is not null, seconds: 300);
        game.WaitUntil(() => crossroad!.Position.Z - game.Player.Position.Z < 13);
        studio.Shoot("crossroad");
    }

    private static Building? NextCrossroad(TestGame game) => PatternSystem.Instance.item_Obstacle_Active
        .Select(obstacle => obstacle.Get<CrossMovingObstacle>()?.crossRoad)
        .FirstOrDefault(crossroad => crossroad?.Position.Z - game.Player.Position.Z is > 20 and < 40);

    private static void Falling(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(16);
        game.Run.raceTime = 200;
        var piano = game.Place("fallingPiano", Lane.Right, ahead: 46);
        var bag = game.Place("coinBag", Lane.Middle, ahead: 54);
        game.WaitUntil(() => piano.Position.Y < 5);
        studio.Shoot("falling");
        game.WaitUntil(() => piano.Position.Y == 0).Wait(0.15f);
        studio.Shoot("impact");
        game.WaitUntil(() => piano.Position.Z - game.Player.Position.Z < 4);
        studio.Shoot("landed");
        game.WaitUntil(() => bag.Position.Y < -1).Wait(0.15f);
        studio.Shoot("coin-bag-taken");
    }

    private static void Boss(Studio studio, int design, string name)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(11);
        game.Attributes.ageless = true;
        var boss = game.FightBoss(design);
        game.Wait(0.8f);
        studio.Shoot($"{name}-armed");
        game.WaitUntil(() => boss.ThrownBarrels().Any()).Wait(0.2f);
        studio.Shoot($"{name}-throw");
        game.WaitUntil(() => boss.ThrownBarrels()
            .Any(barrel => barrel.Position.X == 0 && barrel.Position.Z - game.Player.Position.Z is > 0 and < 5));
        studio.Shoot($"{name}-barrel");

        if (design == 0)
        {
            game.Attributes.ageless = false;
            game.WaitUntil(() => game.Attributes.life <= 0).Wait(0.25f);
            studio.Shoot("blast");
            game.Wait(1.2f);
            studio.Shoot("scorch");
            return;
        }

        game.WaitUntil(() => boss.bossDefeated).Wait(0.3f);
        studio.Shoot("boss-flees");
        game.WaitUntil(() => boss.rewardInstance.IsActive && boss.rewardInstance.Position.Z - game.Player.Position.Z < 10);
        studio.Shoot("boss-reward");
    }
}
