/*
 * Drives a whole game through menu, run and pause to watch the pigeons at the start, and switches
 * a tunnel's mouth through the themes to see its hill.
 */
namespace LootLane.Tests;

public sealed class StreetLifeTests
{
    [Fact]
    public void The_banks_pigeons_leave_with_the_getaway_and_are_back_for_the_next_menu()
    {
        using var game = TestGame.InMenu().Wait(1);
        // The same object is kept for all three checks, so the birds have to return to this very
        // roost.
        var roost = Scene.Objects.First(found => found.Name == "Start Area");
        Assert.NotNull(roost.Find("Birds"));

        game.StartRun().UntilRunning().Wait(1);
        Assert.Null(roost.Find("Birds"));

        game.Wait(2).Press(ButtonGestures.FindButton("BttPause")!).Wait(1);
        game.Press(ButtonGestures.FindButton("BttHome")!).Wait(3);
        Assert.NotNull(roost.Find("Birds"));
    }

    [Fact]
    public void A_tunnels_mouth_shows_only_the_hill_of_the_theme_it_leads_to()
    {
        using var game = TestGame.OnEmptyRoad();
        var mouth = game.Place("tunnelEntrance", ahead: 200).Owner;

        for (var theme = 0; theme < Streets.Themes.Count; theme++)
        {
            // The theme is changed while the mouth is off, because switching it on is what makes
            // it choose a hill.
            mouth.SetActive(false);
            PatternSystem.Instance.theme = theme;
            mouth.SetActive(true);

            var hill = Assert.Single(mouth.Children, child => child is { Name: "Hill", IsActive: true });
            Assert.Same(TunnelModels.Hills[theme], hill.Require<MeshRenderer>().Mesh);
        }
    }
}
