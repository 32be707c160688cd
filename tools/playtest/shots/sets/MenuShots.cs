/*
 * Walks one game through the menus by pressing named buttons, then opens reward and run panels.
 * Visit presses a button and calls Shoot, which lets the screen settle before the picture. The
 * steps depend on each other: each press needs the screen that the previous ones left open. The
 * run panels come last, since they leave the menu for a run. The player's progress comes from
 * SeasonedSave.
 */
namespace LootLane.Playtest;

/// <summary>Every screen between runs, reached by touch, for a player a few days into the game.</summary>
public sealed class MenuShots : IShotSet
{
    public string Name => "menus";

    public void Take(Studio studio)
    {
        // Keeps the studio's language settings and overrides only the online check, so that the
        // game takes itself to be connected.
        using var game = TestGame.InMenu(save: SeasonedSave(),
            adjust: platform => studio.InLanguage(platform) with { IsOnline = () => true });
        Shoot("home", after: 4.5f);
        Visit("BttOptions", "options");
        game.Press("BttGoBack");

        Visit("BttPlayer", "vehicles");
        Visit("BttZoom", "vehicles-close-up");
        game.Press("BttZoomOut").SlideCarousel(places: 4);
        Shoot("vehicles-locked");
        Visit("BttTabCharacters", "characters");
        game.SlideCarousel(places: 1);
        Shoot("characters-owned");
        Visit("BttTabUpgrades", "upgrades");
        game.Press("BttGoBack");

        Visit("BttMissions", "missions");
        Visit("BttTabDaily", "daily");
        Visit("BttTabWeekly", "weekly");
        game.Press("BttGoBack");

        Visit("BttShop", "gear");
        Visit("BttTabCoins", "coins");
        Visit("BttTabBills", "bills");
        Visit("BttTabBox", "box");
        Visit("BttBoxInfo", "box-contents");
        game.Press("BttCloseBoxInfo").Press("BttGoBack");

        Visit("MisterySafe", "box-closed");
        // One press gives two pictures: the box opening after 0.85 seconds, and the prize 1.2
        // seconds later, at 2.05.
        game.Press("Reward").Wait(0.85f);
        studio.Shoot("box-opening");
        Shoot("box-prize");
        game.Press("Reward");
        Shoot("home-waiting");

        ShootRewards();
        ShootRunPanels();

        void ShootRewards()
        {
            foreach (var type in (GUIController.RewardType[])[GUIController.RewardType.DailyMission,
                GUIController.RewardType.Collect])
            {
                game.Gui.OpenPanelReward(type);
                Shoot(type == GUIController.RewardType.Collect ? "reward-weekly" : "reward-daily", after: 1.8f);
                game.Press("Reward");
            }

            foreach (var (item, amount) in (ReadOnlySpan<(ShopCharacter.BoxItem, int)>)
                     [(ShopCharacter.BoxItem.Car, 3), (ShopCharacter.BoxItem.Superpack_Coins, 50000)])
            {
                // The daily reward panel serves as the frame for a prize: its coin and bill boxes
                // are hidden before the prize is shown in it.
                game.Gui.OpenPanelReward(GUIController.RewardType.DailyMission);
                game.Gui.boxCoin.SetActive(false);
                game.Gui.boxBill.SetActive(false);
                game.Gui.textBoxClose.Text = Localization.Source.Translate("TEXTOS/TEXTO_63");
                game.Gui.ShowPrize(item, amount, game.Gui.textBoxItem);
                // Turns the enum name into a file name: Superpack_Coins becomes
                // prize-superpack-coins.
                Shoot($"prize-{item}".ToLowerInvariant().Replace('_', '-'), after: 1.2f);
                game.Press("Reward");
            }

            GameData.SaveBundleVersion("0.1");
            Shoot("news");
            game.Press("BttCloseNews");
        }

        void ShootRunPanels()
        {
            game.Press("BttPlay").UntilRunning().Press(game.Gui.showConsumiblesBtt).Wait(0.5f).Press("BttUseNitro");
            Shoot("consumables");
            game.Gui.panelConsumibles.GetInTree<HelpboxController>()!.OpenHelpbox();
            Shoot("consumables-help");
            game.Press("BttCloseConsumables");
            Visit("BttPause", "pause");

            // The panels of the run are cleared, and the mission panel is opened and its routine
            // started by hand, so no mission has to be completed in play.
            game.Gui.HideAll();
            game.Gui.OpenPanelInfoMission();
            game.Gui.StartRoutine(game.Gui.ChangeInfoMissionGroup());
            Shoot("missions-complete");
        }

        void Visit(string button, string name)
        {
            game.Press(button);
            Shoot(name);
        }

        void Shoot(string name, float after = 1.2f)
        {
            game.Wait(after);
            studio.Shoot(name);
        }
    }

    /// <summary>
    /// Builds on a save with the tutorial done. The mission times are stored as ticks, 9 hours and
    /// 4 days after the clock's present, so both still lie ahead of it.
    /// </summary>
    private static MemoryStorage SeasonedSave()
    {
        var now = new ManualClock().LocalNow;
        var save = TestGame.TutorialDone()
            .With("Coin", 4820).With("Bill", 14).With("Highscore", 28450).With("Impulse", 4).With("FullMultiply", 2)
            .With("Nitro_0", 2).With("Shield_0", 1).With("MultScore_0", 3).With("Skin_1", "True")
            .With("DailyMissionTime", $"{now.AddHours(9).Ticks}").With("DailyMissionReward", 2)
            .With("DailyMissionSymbolDone1", "True").With("DailyMissionSymbolDone3", "True")
            .With("CollectMissionTime", $"{now.AddDays(4).Ticks}").With("CollectMission", 1).With("CollectAmount", 9)
            .With("CollectMission1Succeed", "True");
        // Index counts from zero and the keys from one, so DailyMissionSymbol1 to 4 hold 7, 2, 9
        // and 4. With symbols 1 and 3 marked done above, 7 and 9 are the ones found.
        foreach (var (slot, digit) in "7294".Index()) save.With($"DailyMissionSymbol{slot + 1}", $"{digit}");
        // The result of With is dropped in both loops, so they rely on it changing the save
        // itself.
        foreach (var mission in Enumerable.Range(0, 10)) save.With($"Mission{mission}", 1);
        return save;
    }
}
