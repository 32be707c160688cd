namespace LootLane.Tests;

public sealed class BadDataTests
{
    private const string Catalogue = "progression/catalogue.yaml", Shop = "progression/shop.yaml";
    private const string MissionTexts = "texts/00-missions.yaml";

    [Theory]
    [InlineData(Catalogue, "id: scooter", "id: jalopy", "jalopy")]
    [InlineData(Catalogue, "indexInShop: 1", "indexInShop: 0", "scooter")]
    [InlineData(Catalogue, "indexInShop: 7", "indexInShop: 99", "rocket")]
    [InlineData(Catalogue, "shieldMinLevel: 1", "shieldMinLevel: 0", "jalopy")]
    [InlineData(Catalogue, "id: CoinSack,", "id: CoinSack, characterIds: [nobody],", "nobody")]
    [InlineData(Catalogue, "id: Bills2, isConsumable: true, bucksAmount: 20", "id: Bills2, bucksAmount: 25", "Bills2")]
    [InlineData(Catalogue, "id: Coins1,", "id: Coins1, shieldsAmount: 1,", "Coins1")]
    [InlineData(Shop, @" +- price: \d+\n", "", "nitroUpgrade")]
    [InlineData(Shop, @" \d+,\s+\]", "]", "MISSION_60")]
    [InlineData(MissionTexts, ", zh: [^}]*", "", "MISSION_01")]
    [InlineData(MissionTexts, "COIN,", "COINS,", "MISSION_02")]
    [InlineData(MissionTexts, @"COIN,\d+", "COIN,many", "MISSION_02")]
    [InlineData(MissionTexts, "USE_CAR,1", "USE_CAR,99", "MISSION_10")]
    [InlineData("progression/timed-missions.yaml", @"\{amount: \d+", "{amount: 0", "weekly 1")]
    public void Bad_data_is_refused_with_its_file_and_entry(
        string file, string pattern, string replacement, string entry)
    {
        using var data = new ScratchData().Edit(file, pattern, replacement, count: 1);

        var refusal = data.RefusalOf(ProgressionData.Register);

        Assert.StartsWith(file, refusal);
        Assert.Contains(entry, refusal);
    }
}
