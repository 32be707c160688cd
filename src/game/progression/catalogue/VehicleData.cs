using YamlDotNet.Serialization;

namespace LootLane.Game.Purchases;

/// <summary>A vehicle of the catalogue, with its upgrade levels and the object that is driven.</summary>
public sealed class VehicleData : PurchaseInfo
{
    public required string vehicleResourcesPath;
    public string[] necessaryMaterialsOnCurvedShader = [];

    /// <summary>Small enough for the camera and the chasing car to keep closer.</summary>
    public bool cameraNearer;

    public int nitroMinLevel, shieldMinLevel, scoreMultiplierMinLevel;
    [YamlIgnore] public int nitroLevel, shieldLevel, scoreMultiplierLevel;
    public int nitroMaxLevel = 10, shieldMaxLevel = 10, scoreMultiplierMaxLevel = 10;
    [YamlIgnore] public SceneObject? vehicleInstance;

    /// <summary>The vehicle's object. It is made, switched off, when there is none.</summary>
    public SceneObject Vehicle
    {
        get
        {
            if (vehicleInstance.Exists()) return vehicleInstance;
            vehicleInstance = Resources.Require<Template>(vehicleResourcesPath).Build();
            vehicleInstance.SetActive(false);
            return Scene.Add(vehicleInstance);
        }
    }

    public override void Init(int index)
    {
        if (index == 0) unlock(index, saveGameData: true, logAnalytics: false);
        isUnLocked = GameData.LoadUnlockCar(index) || GameData.LoadUnlockCarBox(index)
            || GameData.IsPackUnlocked("AllPlayers") || GameData.IsPackUnlocked("AllPlayersShop");

        // A level above the maximum is only cut back when the catalogue may have changed; one below is never valid.
        var limitsMayBeNew = AppEventHandler.FirstTimeNewVersion() || GameData.IsFirstLoad();
        foreach (var track in UpgradeTrack.All)
        {
            var (min, max) = track.Limits(this);
            track.Level(this) = Math.Clamp(track.Load(index), min, limitsMayBeNew ? max : int.MaxValue);
            track.Save(track.Level(this), index);
        }
    }

    public override void unlock(int index, bool saveGameData, bool logAnalytics)
    {
        if (!saveGameData) return;
        GameData.SaveUnlockCar(true, index);
        GameData.SaveToDisk();
    }

    /// <summary>Shows the vehicle, or destroys it.</summary>
    public void InstantiateVehicleIf(bool wanted)
    {
        if (wanted)
        {
            Vehicle.SetActive(true);
            return;
        }

        vehicleInstance.OrNull()?.Destroy();
        vehicleInstance = null;
    }

    public void UpgradeNitro() => UpgradeTrack.Nitro.Raise(this);

    public void UpgradeShield() => UpgradeTrack.Shield.Raise(this);

    public void UpgradeScoreMultiplier() => UpgradeTrack.Multiplier.Raise(this);
}
