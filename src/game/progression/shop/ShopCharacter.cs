using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>The shop: balances, consumables, the selected vehicle and character, and all that is bought.</summary>
public sealed partial class ShopCharacter : Singleton<ShopCharacter>
{
    /// <summary>The selected character's look, which the driver of every vehicle wears.</summary>
    public CharacterLook? skinsMaterial;

    /// <summary>How many level marks the panels draw for each upgrade track.</summary>
    public required int NitroMaxLevel, ShieldMaxLevel, MultiplierMaxLevel;

    /// <summary>The price of a track's next level, by the current one.</summary>
    public required ItemData[] nitroLevels, shieldLevels, multScoreLevels;

    public required ItemData shield, fullMultiply, box, impulse;
    public int shieldsOwned, fullMultiplysOwned, impulsesOwned;

    /// <summary>In coins, by the mission's index.</summary>
    public required int[] missionPrice;

    public int carIndex, skinIndex;

    /// <summary>The label of the last purchase that was not paid in coins or bills.</summary>
    public string currentAffiliation = "";

    public PurchasesManager purchasesManager => PurchasesManager.Instance;

    private static GUIController? Screens => GUIController.instance;

    public static string VehicleNameTerm(int index) => $"CARS/CAR_{index + 1:00}";

    public static string CharacterNameTerm(int index) => $"SKINS/SKIN_{index + 1:00}";

    public void SetNames()
    {
        var texts = TranslationsManager.Instance;
        foreach (var (i, vehicle) in purchasesManager.vehicles.Index())
        {
            vehicle.name = texts.GetTranslationWithFullId(VehicleNameTerm(i));
        }

        foreach (var (i, character) in purchasesManager.characters.Index())
        {
            character.name = texts.GetTranslationWithFullId(CharacterNameTerm(i));
        }
    }

    /// <summary>Rebuilds what the player owns from the save, and shows the selected vehicle and character.</summary>
    public void Init()
    {
        LoadProgress();
        InitSelectedCar(carIndex);
        InitSelectedSkin(skinIndex);
    }

    public void InitSelectedCar(int index)
    {
        if (!IsIn(purchasesManager.vehicles, index) || MainMenuSceneController.instance is not { } menu) return;
        menu.InitVehicle(index);
        menu.TurnSelectedVehicleLightsOn();
    }

    public void InitSelectedSkin(int index)
    {
        if (IsIn(purchasesManager.characters, index)) skinsMaterial = purchasesManager.characters[index].Skin;
    }

    public void SelectCar(int index)
    {
        carIndex = index;
        GameData.SaveSelectPlayer(index);
        SettingMaterial.instance?.UnloadTemporalMaterials();
        InitSelectedCar(index);
    }

    public void SelectSkin(int index)
    {
        skinIndex = index;
        GameData.SaveSelectSkin(index);
        InitSelectedSkin(index);
    }

    public bool IsPlayerUnlocked(int index) => purchasesManager.vehicles[index].isUnLocked;

    public bool IsSkinUnlocked(int index) => purchasesManager.characters[index].isUnLocked;

    public bool IsCurrentPlayerUnlocked() => IsPlayerUnlocked(carIndex);

    public bool IsCurrentSkinUnlocked() => IsSkinUnlocked(skinIndex);

    public bool AllPlayersUnlocked() => purchasesManager.vehicles.All(vehicle => vehicle.isUnLocked);

    public bool AllNonRealMoneyPlayerUnlocked() => !purchasesManager.vehicles.Any(CanBeWon);

    /// <summary>The selected vehicle's object.</summary>
    public SceneObject GetPlayer() => purchasesManager.vehicles[carIndex].Vehicle;

    /// <summary>Continues the run after a rewarded video.</summary>
    public void FreeSaveMe()
    {
        Log.Info("FreeSaveMe");
        GUICallbacks.Instance.OnGPSaveMeVideoComplete();
    }

    // The menu and the screens ask for the selection in their own first frames, which may come before the shop's.
    protected override void OnCreate() => LoadProgress();

    protected override void OnFirstFrame()
    {
        SetNames();
        Init();
    }

    private static bool IsIn(Array entries, int index) => index >= 0 && index < entries.Length;

    private static void PlayBuySound() => SoundManager.instance?.Play("BuyClick");

    private void LoadProgress()
    {
        var catalogue = purchasesManager;
        shieldsOwned = GameData.LoadShields();
        fullMultiplysOwned = GameData.LoadFullMultiplys();
        impulsesOwned = GameData.LoadImpulses();

        // The carousels read the saved selection themselves, so a bad one is mended in the save.
        if (!IsIn(catalogue.vehicles, GameData.LoadSelectPlayer())) GameData.SaveSelectPlayer(0);
        if (!IsIn(catalogue.characters, GameData.LoadSelectSkin())) GameData.SaveSelectSkin(0);

        carIndex = GameData.LoadSelectPlayer();
        foreach (var (i, vehicle) in catalogue.vehicles.Index()) vehicle.Init(i);
        skinIndex = GameData.LoadSelectSkin();
        foreach (var (i, character) in catalogue.characters.Index()) character.Init(i);
        foreach (var pack in catalogue.packs) pack.InitUnlock();
    }
}
