using System.Text.RegularExpressions;

namespace LootLane.Tests;

public sealed class BadDataTests : IDisposable
{
    private const string Catalogue = "progression/catalogue.yaml", Shop = "progression/shop.yaml";
    private const string MissionTexts = "texts/00-missions.yaml";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(Catalogue, "id: scooter", "id: jalopy", "jalopy")]
    [InlineData(Catalogue, "indexInShop: 1", "indexInShop: 0", "scooter")]
    [InlineData(Catalogue, "indexInShop: 7", "indexInShop: 8", "rocket")]
    [InlineData(Catalogue, "shieldMinLevel: 1", "shieldMinLevel: 0", "jalopy")]
    [InlineData(Catalogue, "id: CoinSack,", "id: CoinSack, characterIds: [nobody],", "nobody")]
    [InlineData(Shop, @" +- price: \d+\n", "", "nitroUpgrade")]
    [InlineData(Shop, @" \d+,\s+\]", "]", "MISSION_60")]
    [InlineData(MissionTexts, ", zh: [^}]*", "", "MISSION_01")]
    [InlineData(MissionTexts, "COIN,", "COINS,", "MISSION_02")]
    [InlineData(MissionTexts, @"COIN,\d+", "COIN,many", "MISSION_02")]
    [InlineData(MissionTexts, "USE_CAR,1", "USE_CAR,8", "MISSION_10")]
    [InlineData("progression/timed-missions.yaml", @"\{amount: \d+", "{amount: 0", "weekly 1")]
    public void Bad_data_is_refused_with_its_file_and_entry(string file, string pattern, string replacement, string entry)
    {
        foreach (var folder in new[] { "progression", "settings", "texts" })
        {
            _data.CreateSubdirectory(folder);
            foreach (var table in DataFolder.Shipped.List(folder, "*.yaml"))
            {
                var text = DataFolder.Shipped.ReadText(table);
                if (table == file) text = new Regex(pattern).Replace(text, replacement, count: 1);
                File.WriteAllText(Path.Combine(_data.FullName, table), text);
            }
        }

        using var app = new App(new Platform { Data = new DataFolder(_data.FullName) });
        var refusal = Assert.Throws<DataException>(ProgressionData.Register);

        Assert.StartsWith(file, refusal.Message);
        Assert.Contains(entry, refusal.Message);
    }
}
