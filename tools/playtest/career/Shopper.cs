/*
 * Spends the saved coins and bills, on shopping trips and at the start of a run. GoShopping serves
 * the open missions of the current group first, through Drive and Upgrade, and goes on to other
 * vehicles and characters only if neither fell short. LoadUp runs apart from it and uses up
 * consumables through Take. The balance and the catalogue are read again around each purchase,
 * because the game's singletons hold that state.
 */
using LootLane.Game.Purchases;

namespace LootLane.Playtest;

/// <summary>
/// Spends the loot as a patient player would: on what the missions ask for first, and never on a video or a skip.
/// </summary>
/// <param name="bought">Hears the name of each vehicle and character, and of each upgrade level.</param>
internal sealed class Shopper(Action<string> bought)
{
    private static ShopCharacter Shop => ShopCharacter.Instance;

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    private static Missions Groups => Missions.Instance;

    private static IEnumerable<Missions.MissionData> OpenMissions => Groups.missions.Index()
        .Skip(Groups.GetFirstMissionInGroup()).Take(Groups.nMissionsInGroup)
        .Where(mission => !Groups.IsMissionDone(mission.Index)).Select(mission => mission.Item);

    public static bool WantsToContinue() => GameController.Instance.GetSaveMeCost() is var cost &&
        (cost == 0 || Groups.IsMissionKeyActive(Missions.saveMeKey) && cost <= GameData.LoadBill());

    /// <summary>At the start of a run, fills the vehicle with each consumable that a mission counts.</summary>
    public static void LoadUp()
    {
        var vehicle = Catalogue.vehicles[Shop.carIndex];
        Take(Missions.totalImpulsesKey, vehicle.nitroLevel, Shop.UseImpulse,
            () => Shop.impulsesOwned > 0 || CanPay(Shop.impulse) && Shop.BuyImpulse());
        Take(Missions.totalShieldsKey, vehicle.shieldLevel, Shop.UseShield,
            () => Shop.shieldsOwned > 0 || CanPay(Shop.shield) && Shop.BuyShield());
        Take(Missions.totalFullMultiplysKey, vehicle.scoreMultiplierLevel, Shop.UseFullMultiply,
            () => Shop.fullMultiplysOwned > 0 || CanPay(Shop.fullMultiply) && Shop.BuyFullMultiply());
    }

    public void GoShopping()
    {
        var isSavingUp = false;
        // The copy keeps the list steady, since a purchase in the loop may finish a mission and so
        // change what OpenMissions yields.
        foreach (var (key, amount) in OpenMissions.ToList())
        {
            // The |= operator does not short-circuit, so later missions still get their purchase
            // after one has fallen short.
            if (key == Missions.useCarKey) isSavingUp |= !Drive(amount);
            else if (Missions.TrackOf(key) is { } track) isSavingUp |= !Upgrade(track, amount);
            else if (key == Missions.totalMagicBoxKey && CanPay(Shop.box) && Shop.BuyBox()) Shop.UseBox();
        }

        if (isSavingUp) return;
        foreach (var entry in Catalogue.vehicles.Concat<PurchaseInfo>(Catalogue.characters).OrderBy(each => each.price))
        {
            // Vehicles wait while a mission to use one is active, even if Drive has already
            // selected it; characters do not.
            if (entry is CharacterData) Buy(entry, () => Shop.BuySkin(Catalogue.GetCharacterIndex(entry.id)));
            else if (!Groups.IsMissionKeyActive(Missions.useCarKey))
            {
                Buy(entry, () => Shop.BuyCar(Catalogue.GetVehicleIndex(entry.id)));
            }
        }
    }

    private static void Take(string missionKey, int room, Func<IEnumerator<Wait>> use, Func<bool> getOne)
    {
        if (!Groups.IsMissionKeyActive(missionKey)) return;
        // Stock goes before money. With room for 3, the loop ends after 2 if a third is neither
        // owned nor affordable.
        for (var taken = 0; taken < room && getOne(); taken++) Shop.StartRoutine(use());
    }

    private static (ShopCharacter.ItemData[] Prices, Func<int, Action?, bool> Buy) CounterFor(UpgradeTrack track)
    {
        if (track == UpgradeTrack.Nitro) return (Shop.nitroLevels, Shop.UpgradeNitro);
        if (track == UpgradeTrack.Shield) return (Shop.shieldLevels, Shop.UpgradeShield);
        return (Shop.multScoreLevels, Shop.UpgradeMultScore);
    }

    private static bool CanPay(ShopCharacter.ItemData item) => CanPay(item.priceType, item.price);

    private static bool CanPay(CurrencyType currency, float price) =>
        price <= (currency == CurrencyType.Buck ? GameData.LoadBill() : GameData.LoadCoin());

    /// <summary>
    /// Returns whether the entry is owned in the end, so one that was owned already counts as
    /// success, without a call to bought.
    /// </summary>
    private bool Buy(PurchaseInfo entry, Action buy)
    {
        if (entry.isUnLocked || !CanPay(entry.currency, entry.price)) return entry.isUnLocked;
        buy();
        if (entry.isUnLocked) bought(entry.id);
        return entry.isUnLocked;
    }

    private bool Drive(int vehicle)
    {
        if (!Buy(Catalogue.vehicles[vehicle], () => Shop.BuyCar(vehicle))) return false;
        Shop.SelectCar(vehicle);
        return true;
    }

    private bool Upgrade(UpgradeTrack track, int level)
    {
        // Owned vehicles sort by their negated level and the others by their place, so one owned
        // at level 2 (-2) beats an unowned one at place 1. First throws if no vehicle can reach
        // the level.
        var (index, vehicle) = Catalogue.vehicles.Index().Where(each => track.Limits(each.Item).Max >= level)
            .OrderBy(each => each.Item.isUnLocked ? -track.Level(each.Item) : each.Index).First();
        if (!vehicle.isUnLocked && !Drive(index)) return false;

        var (prices, buy) = CounterFor(track);
        // The price at the current level pays for the next one: going from 1 to 3 costs entries 1
        // and 2. Steps already paid for are kept if the money runs out.
        while (track.Level(vehicle) < level && CanPay(prices[track.Level(vehicle)]) && buy(index, null))
        {
            bought($"{track.Name} {track.Level(vehicle)}");
        }

        return track.Level(vehicle) >= level;
    }
}
