/*
 * Plays one seeded career and holds its purchases and missions to wide time ranges, so a change of
 * balance that makes progress much faster or slower fails.
 */
namespace LootLane.Tests;

public sealed class CareerTests
{
    [Fact]
    public void A_beginner_earns_the_second_vehicle_and_the_first_missions_in_twenty_minutes()
    {
        var career = Career.Play(seed: 1, minutes: 20, secondsBetweenLapses: 1);

        Assert.InRange(career.BoughtAtMinute["scooter"], 2, 20);
        Assert.InRange(career.DoneAtMinute.Count, 3, 20);
        Assert.DoesNotContain("muscle", career.BoughtAtMinute.Keys);
    }
}
