namespace LootLane.Game;

/// <summary>The settings of the build. Of the three editions, the Android values are the ones in use.</summary>
public sealed class AppEventHandlerData
{
    public const string ResourceName = "AppEventHandlerData";

    public string bundleVersionFree = "1.0.0", bundleVersionFull = "1.0.0", bundleVersionAndroid = "1.0.0";
    public int bundleVersionCodeAndroid;
    public string bundleIdentifierFree = "", bundleIdentifierFull = "", bundleIdentifierAndroid = "";
    public string gameNameFree = "", gameNameFull = "", gameNameAndroid = "";
    public string companyNameiOS = "", companyNameAndroid = "";
    public string codeGame = "D030";
    public string leaderboardIdFree = "", leaderboardIdFull = "", leaderboardIdAndroid = "";
    public string accountiOS = "", accountAndroid = "";

    /// <summary>The application key of the audience-measurement kit. Never log it.</summary>
    public string audienceKey = "0e9d3a71-b6f4-4c25-a8e9-7d12f05b6c43";

    /// <summary>Who holds the game's rights.</summary>
    public string rightsHolder = "";

    /// <summary>Where customer service can be reached.</summary>
    public string contactAddress = "";

    public static AppEventHandlerData Instance =>
        Resources.Load<AppEventHandlerData>(ResourceName) ?? App.Shared<AppEventHandlerData>();

    public string BundleVersion => bundleVersionAndroid;

    public string BundleIdentifier => bundleIdentifierAndroid;

    public string GameName => gameNameAndroid;

    public string CompanyName => companyNameAndroid;

    public string LeaderboardId => leaderboardIdAndroid;
}
