/*
 * Looks for trouble that appears only far from the start of the road, where coordinates are large:
 * parts trembling on screen, and ramps or crashes that no longer work. The distance is covered at
 * high speed, and normal speed returns before anything is measured.
 */
namespace LootLane.Tests;

public sealed class LongRunTests
{
    private const float TwentyMinutesOfRoad = 25_000;

    [Fact]
    public void Twenty_minutes_down_the_road_nothing_shakes_and_ramps_and_crashes_work_as_at_the_start()
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase();
        // At 200 the 25,000 units take about 125 s, within the limit of 200. At 20 they would take
        // about 21 minutes.
        game.AtSpeed(200).WaitUntil(() => game.Player.Position.Z > TwentyMinutesOfRoad, seconds: 200)
            .AtSpeed(20).Wait(3);

        var parts = game.Player.Tree().FindAll(part => part.Name is "Model" or "Wheel" or "Shadow");
        var start = parts.ConvertAll(OnScreen);
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            Assert.True(game.Vehicle.isGrounded);
            // Comparing with the first frame, not the previous one, catches slow drift as well as
            // shaking.
            Assert.All(parts, (part, i) => Assert.InRange(Vector2.Distance(start[i], OnScreen(part)), 0, 0.5f));
        }

        game.Place("containerRamp", ahead: 8);
        game.WaitUntil(() => game.Vehicle.rampPlatformOut, seconds: 2)
            .WaitUntil(() => !game.Vehicle.IsRamp(), seconds: 3);
        Assert.Equal((1, 2), (game.Attributes.life, game.Attributes.sideHit));
        Assert.Equal(0, game.Player.Position.Y, 0.01f);

        var van = game.Place("van").Position;
        game.WaitUntil(game.Gui.IsPanelSaveMe, seconds: 4);
        Assert.InRange(Vector3.Distance(van, game.Player.Position), 0, 6);
        Assert.InRange(game.Player.Position.Y, -0.1f, 1.5f);
    }

    private static Vector2 OnScreen(SceneObject part) => Camera.Main!.WorldToScreen(part.Position).AsVector2();
}
