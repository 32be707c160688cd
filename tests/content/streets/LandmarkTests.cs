namespace LootLane.Tests;

public sealed class LandmarkTests
{
    [Fact]
    public void A_landmark_stands_once_at_a_time_and_its_stand_in_fills_the_same_lot()
    {
        using var game = TestGame.OnEmptyRoad();
        var landmarks = Streets.Themes.SelectMany(theme => theme.Pieces).Where(piece => piece.StandIn is not null);
        Assert.All(landmarks, piece => Assert.Equal(piece.Length, piece.StandIn!.Length));

        var lighthouse = Seafront.Theme.Pieces.Single(piece => piece.Name == "Lighthouse").Template;
        var (first, second) = (lighthouse.Spawn(), lighthouse.Spawn());
        Assert.Equal([true, false, false, true], LotsShown());

        first.SetActive(false);
        second.SetActive(false);
        // Enabled while the first is off, the second now gets the landmark.
        second.SetActive(true);
        Assert.Equal([false, false, true, false], LotsShown());

        IEnumerable<bool> LotsShown() => new[] { first, second }
            .SelectMany(piece => piece.Require<Building>().model!.Children).Select(lot => lot.IsActive);
    }
}
