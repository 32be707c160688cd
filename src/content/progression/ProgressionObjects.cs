/*
 * Creates the model-less objects that run the shop, missions, application events and channel
 * bridge, filling them from ProgressionData. Build returns the four objects together, while
 * ChannelBridge can also be called alone for just the bridge.
 */
namespace LootLane.Content;

/// <summary>The unseen objects behind the shop, the missions, the application's life and the channel.</summary>
public static class ProgressionObjects
{
    /// <summary>
    /// The collection expression creates all four objects during the call, not as the result is
    /// enumerated, so the progression tables must load by then. A second call makes a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var timed = ProgressionData.Current.TimedMissions;
        return
        [
            ChannelBridge().With(new ButtonStateSender()),
            new SceneObject("Application").With(new AudienceKit(), new AppEventHandler()),
            new SceneObject("Shop").With(Shop(ProgressionData.Current.Shop)),
            new SceneObject("Missions").With(
                new Missions(),
                new DailyMission { rewards = timed.dailyLadder },
                new CollectMission { missions = timed.weekly }),
        ];
    }

    /// <summary>Without a channel the bridge stays in test mode.</summary>
    public static SceneObject ChannelBridge() =>
        new SceneObject("Constant").With(new Constant { isTest = App.Platform.Channel is null });

    /// <summary>
    /// Spreads each upgrade row over two fields, its marks as the highest level and its prices as
    /// the cost list. The free-box wait is passed in minutes but the reset period in hours, with no
    /// conversion, so keep the units apart when changing either.
    /// </summary>
    private static ShopCharacter Shop(ShopTable table) => new()
    {
        NitroMaxLevel = table.nitroUpgrade.marks,
        ShieldMaxLevel = table.shieldUpgrade.marks,
        MultiplierMaxLevel = table.multiplierUpgrade.marks,
        nitroLevels = table.nitroUpgrade.prices,
        shieldLevels = table.shieldUpgrade.prices,
        multScoreLevels = table.multiplierUpgrade.prices,
        impulse = table.impulse,
        shield = table.shield,
        fullMultiply = table.fullMultiply,
        box = table.box,
        missionPrice = table.missionPrices,
        maxFreeBoxes = table.maxFreeBoxes,
        freeBoxWaitPeriod = table.freeBoxWaitMinutes,
        freeBoxResetPeriod = table.freeBoxResetHours,
    };
}
