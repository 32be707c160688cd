/*
 * Builds the garage as a screen of three tabs: vehicles and characters, each with a carousel and
 * an offer under it, and a sheet of upgrades. Build stores the tabs and their buttons in the
 * shared GUIController and then fills each tab. In a carousel tab the steps depend on each other:
 * the offer comes first, then the selector that refers to its widgets, and then Carousel.Start,
 * which joins the selector and the title to the moving row.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The player screen: carousels of vehicles and characters, and the chosen vehicle's upgrades.</summary>
public static class GarageScreen
{
    public static void Build(GuiStage stage)
    {
        var (gui, callbacks) = (stage.Gui, stage.Callbacks);
        var garage = new TabbedScreen(stage, "Player", tabCount: 3, backdrop: "menu/garage");
        gui.panelPlayer = garage.Root.Owner.With(new DestroyShopModelsOnDisable());
        // Comes before the tabs are filled, since Carousel.Start requires the camera from
        // Gui.cameraShop.
        gui.cameraShop = Carousel.AddCamera(stage.Root);

        (var cars, gui.buyCarBtt, gui.carSpark) =
            garage.AddTab("Vehicles", "garage", "GARAGE/VEHICLES", callbacks.OnClickOpenPlayerCar);
        (var skins, gui.buySkinBtt, gui.skinSpark) =
            garage.AddTab("Characters", "character", "GARAGE/CHARACTERS", callbacks.OnClickOpenPlayerSkin);
        (var upgrades, gui.buyUpgradeBtt, gui.upgradeSpark) =
            garage.AddTab("Upgrades", "upgrade", "GARAGE/UPGRADES", callbacks.OnClickOpenPlayerUpgrades);
        (gui.panelCar, gui.panelSkin, gui.panelUpgrades) = (cars.Owner, skins.Owner, upgrades.Owner);

        AddVehicles(stage, cars, garage.BarTween);
        AddCharacters(stage, skins, garage.BarTween);
        UpgradeRows.AddSheet(upgrades);
    }

    private static void AddVehicles(GuiStage stage, Widget tab, PositionTween barTween)
    {
        var carousel = new Carousel(stage, tab, Carousel.ForVehicles);
        // The selector does not exist yet and itself needs the offer's widgets, so the handlers
        // look it up on the tab only when they are clicked.
        var offer = new Offer(tab, Carousel.ForVehicles.OfferY,
            () => tab.Require<VehicleSelectorOnCircularScroll>().BuyVehicle(),
            () => tab.Require<VehicleSelectorOnCircularScroll>().SelectVehicle());
        // The selector is added to the tab while the arguments are evaluated, and so before Start
        // runs.
        carousel.Start(barTween, offer.Title, tab.Owner.Add(new VehicleSelectorOnCircularScroll
        {
            itemName = offer.Name,
            newItemSprite = offer.NewBadge,
            buyButtonReferences = offer.Buy,
            selectItemButton = offer.Select,
            itemSelectedWidget = offer.Selected,
        }));

        UpgradeRows.AddBlock(tab, y: -566);
    }

    private static void AddCharacters(GuiStage stage, Widget tab, PositionTween barTween)
    {
        var carousel = new Carousel(stage, tab, Carousel.ForCharacters);
        var offer = new Offer(tab, Carousel.ForCharacters.OfferY,
            () => tab.Require<SkinSelectorOnCircularScroll>().BuyCharacter(),
            () => tab.Require<SkinSelectorOnCircularScroll>().SelectCharacter());
        // The same order as for vehicles. The spotlight is made under the carousel's centre and
        // not under a slot, so it takes the centre's place and scale.
        carousel.Start(barTween, offer.Title, tab.Owner.Add(new SkinSelectorOnCircularScroll
        {
            itemName = offer.Name,
            newItemSprite = offer.NewBadge,
            buyButtonReferences = offer.Buy,
            selectItemButton = offer.Select,
            itemSelectedWidget = offer.Selected,
            characterSpotLight = carousel.Center.AddMesh("Spotlight", Pedestal.Spotlight, material: Material.Light),
        }));
        tab.Note("GARAGE/CREW_HINT", 0, -666, 940, 42);
    }

    /// <summary>The name of a carousel's middle entry, and the three things that can stand under it.</summary>
    private sealed class Offer
    {
        private const int Width = 500, Inset = 30;

        public Offer(Widget tab, int y, Action buy, Action select)
        {
            // Holds the name and the badge together, so that the fade which Carousel.Start puts on
            // this widget takes both.
            Title = tab.Group("Title");
            Name = Title.Heading("", 0, 700, 860);
            var badge = Name.Parent().Popping().Picture("kit/burst", 350, -110, 170, 170).Tilted(-14).Pulsing();
            badge.Term("GARAGE/NEW", 0, 0, 120, 46);
            NewBadge = badge.Owner;

            // The slot is 560 wide, 30 more on each side than what it holds. Buy, Select and
            // Selected lie over one another in it, so just one of them should be visible at a
            // time.
            var slot = tab.Group("Offer", 0, y, Width + 2 * Inset, ButtonHeight).Popping(0.1f);
            Buy = slot.PriceButton("BttBuy", 0, 0, Width, ButtonHeight, buy);
            Select = slot.TextButton("BttSelect", ButtonColor.Orange, "play", "GARAGE/SELECT", 0, 0, Width,
                select).Face();
            Selected = slot.Pill(0, FaceY, Width, 124).Named("Selected");
            Selected.Icon("tick", -165, 0, 88);
            Selected.Term("GARAGE/SELECTED", 42, 0, 320, ButtonText).Tinted(Mint);
            // Ties each left edge to the slot's, 30 further in: -280 + 30 = -250, which is also
            // where a centred width of 500 begins.
            foreach (var widget in (Widget[])[Buy.ButtonSpriteComponent, Select, Selected])
                widget.LeftAnchor.Set(slot, 0, Inset);
        }

        public Widget Title { get; }

        public Label Name { get; }

        public SceneObject NewBadge { get; }

        public BuyButtonGuiReferences Buy { get; }

        public Widget Select { get; }

        public Widget Selected { get; }
    }
}
