using System.Text.RegularExpressions;

namespace LootLane.Tests;

public sealed class RunTableTests : IDisposable
{
    private const string Table = "run.yaml";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("chaserGap", "99", "gap")]
    [InlineData("pitch", "45", "pitch")]
    [InlineData("introSeconds", "0", "introSeconds")]
    [InlineData("tutorialZones", "[58]", "tutorialZones")]
    public void A_wrong_value_is_refused_by_name(string key, string value, string named)
    {
        var text = Regex.Replace(DataFolder.Shipped.ReadText(Table), $"{key}: .*", $"{key}: {value}");
        File.WriteAllText(Path.Combine(_data.FullName, Table), text);
        using var app = new App(new Platform { Data = new DataFolder(_data.FullName) });

        var refusal = Assert.Throws<DataException>(RunTable.Register);

        Assert.Matches($"^{Table}: .*{named}", refusal.Message);
    }
}
