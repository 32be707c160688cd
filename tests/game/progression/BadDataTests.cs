/*
 * Proves that damaged progression data is refused with a message that leads to the mistake. Each
 * row breaks a scratch copy of one YAML file in one place, runs the registration on it and
 * inspects the refusal.
 */
namespace LootLane.Tests;

public sealed class BadDataTests
{
    private const string Catalogue = "progression/catalogue.yaml", Shop = "progression/shop.yaml";
    private const string MissionTexts = "texts/00-missions.yaml", TimedMissions = "progression/timed-missions.yaml";

    /// <summary>
    /// A row gives the file, a regular expression, its replacement and the entry the message must
    /// name. The damage ranges from duplicate ids and shop positions to amounts out of range,
    /// missing translations and empty rows. Removing the last number before a closing bracket, for
    /// example, leaves 59 mission prices for 60 missions, so MISSION_60 is named.
    /// </summary>
    [Theory]
    [InlineData(Catalogue, "id: scooter", "id: jalopy", "jalopy")]
    [InlineData(Catalogue, "indexInShop: 1", "indexInShop: 0", "scooter")]
    [InlineData(Catalogue, "indexInShop: 7", "indexInShop: 99", "rocket")]
    [InlineData(Catalogue, "shieldMinLevel: 1", "shieldMinLevel: 0", "jalopy")]
    [InlineData(Catalogue, "id: CoinSack,", "id: CoinSack, characterIds: [nobody],", "nobody")]
    [InlineData(Catalogue, "id: Bills2, isConsumable: true, bucksAmount: 20", "id: Bills2, bucksAmount: 25", "Bills2")]
    [InlineData(Catalogue, "id: Coins1,", "id: Coins1, shieldsAmount: 1,", "Coins1")]
    [InlineData(Catalogue, "price: 800", "price: 800.5", "scooter")]
    [InlineData(Catalogue, "coinsAmount: 1000}", "coinsAmount: 1000, shieldsAmount: -1}", "CoinSack")]
    [InlineData(Catalogue, "id: BillBundle", "id: CoinSack", "CoinSack")]
    [InlineData(Shop, "shieldUpgrade:\n  marks: 10", "shieldUpgrade:\n  marks: 2", "shieldUpgrade")]
    [InlineData(Shop, "multiplierUpgrade:\n  marks: 10", "multiplierUpgrade:\n  marks: 2", "multiplierUpgrade")]
    [InlineData(Shop, @"impulse: \{price: 100", "impulse: {price: -1", "impulse")]
    [InlineData(Shop, @"box: \{price: 600", "box: {price: -1", "box")]
    [InlineData(Shop, "freeBoxResetHours: 12", "freeBoxResetHours: 0", "free boxes")]
    [InlineData(Shop, @" +- price: \d+\n", "", "nitroUpgrade")]
    [InlineData(Shop, @" \d+,\s+\]", "]", "MISSION_60")]
    [InlineData(MissionTexts, ", zh: [^}]*", "", "MISSION_01")]
    [InlineData(MissionTexts, "COIN,", "COINS,", "MISSION_02")]
    [InlineData(MissionTexts, @"COIN,\d+", "COIN,many", "MISSION_02")]
    [InlineData(MissionTexts, "USE_CAR,1", "USE_CAR,99", "MISSION_10")]
    [InlineData(MissionTexts, "en: Grab 100 coins in one run", "en: 'Grab: 100 coins'", "MISSION_02")]
    [InlineData(TimedMissions, @"\{amount: \d+", "{amount: 0", "weekly 1")]
    [InlineData(TimedMissions, @"item: Shield, amount: \d+", "item: Shield, amount: 0", "weekly 1")]
    [InlineData(TimedMissions, @"\n  - \{amount: 25.*", "", "weekly")]
    [InlineData(TimedMissions, "amount: 300", "amount: 0", "dailyLadder 1")]
    [InlineData(TimedMissions, @"- \{item: Coin, amount: 600}", "-", "dailyLadder 2: the row is empty")]
    public void Bad_data_is_refused_with_its_file_and_entry(
        string file, string pattern, string replacement, string entry)
    {
        // One replacement keeps the rest of the data intact, so the refusal can be traced to this
        // row's damage. A pattern that fits several entries is therefore expected to name the
        // first, such as "weekly 1".
        using var data = new ScratchData().Edit(file, pattern, replacement, count: 1);

        var refusal = data.RefusalOf(ProgressionData.Register);

        // The path has to open the message, while the entry may stand anywhere in it.
        Assert.StartsWith(file, refusal);
        Assert.Contains(entry, refusal);
    }
}
