/*
 * Puts one unacceptable value at a time into a scratch run.yaml and checks that RunTable.Register
 * refuses it, with a message that starts with the file name and names the fault.
 */
namespace LootLane.Tests;

public sealed class RunTableTests
{
    private const string Table = "run.yaml";

    [Theory]
    [InlineData("chaserGap", "99", "gap")]
    [InlineData("pitch", "45", "pitch")]
    [InlineData("introSeconds", "0", "introSeconds")]
    [InlineData("tutorialZones", "[58]", "tutorialZones")]
    public void A_wrong_value_is_refused_by_name(string key, string value, string named)
    {
        using var data = new ScratchData().Edit(Table, $"{key}: .*", $"{key}: {value}");

        Assert.Matches($"^{Table}: .*{named}", data.RefusalOf(RunTable.Register));
    }
}
