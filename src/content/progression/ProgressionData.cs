/*
 * Loads the progression tables in its constructor and shares them through Current. The order there
 * matters, since the mission check and the shop table both take the catalogue and so must follow
 * it. Register then offers the catalogue and the build settings as named resources, for code that
 * looks them up that way.
 */
using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>The catalogue, the shop's and missions' tables and the settings, read and checked once at launch.</summary>
public sealed class ProgressionData
{
    public ProgressionData()
    {
        var data = App.Platform.Data;
        Build = data.ReadTable<AppEventHandlerData>("settings/build.yaml");
        SocialPages = SocialRewardController.LoadPages(data);
        Catalogue = PurchasesManager.Load(data);
        MissionList.Check(Localization.Source, Catalogue);
        Shop = ShopTable.Load(data, Catalogue);
        TimedMissions = TimedMissionTable.Load(data);
    }

    public static ProgressionData Current => App.Shared<ProgressionData>();

    public AppEventHandlerData Build { get; }

    public Dictionary<string, SocialNetworkInfo> SocialPages { get; }

    public PurchasesManager Catalogue { get; }

    public ShopTable Shop { get; }

    public TimedMissionTable TimedMissions { get; }

    /// <exception cref="DataException">A table is missing or wrong.</exception>
    public static void Register()
    {
        // Reading Current before registering makes a bad table fail here and not at the first
        // resource request. Both factories capture this instance, so they hand out the same
        // objects that Current exposes.
        var tables = Current;
        Resources.Register(PurchasesManager.ResourceName, () => tables.Catalogue);
        Resources.Register(AppEventHandlerData.ResourceName, () => tables.Build);
    }
}
