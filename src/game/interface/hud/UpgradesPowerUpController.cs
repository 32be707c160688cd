using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Shows how many of each consumable the vehicle can carry, and how many this run has taken.</summary>
public sealed class UpgradesPowerUpController : LevelBars
{
    public Color usableLevelColor, usedLevelColor;

    /// <summary>The next mark to show as used.</summary>
    public int nitroIndex, shieldIndex, multiplierIndex;

    public void SetUpgradeLevels(VehicleData vehicleInfo)
    {
        nitroIndex = GameController.Instance.raceTapTurbo;
        shieldIndex = multiplierIndex = 0;
        Paint(nitroLevels, nitroIndex, usedLevelColor, vehicleInfo.nitroLevel, usableLevelColor);
        Paint(shieldLevels, shieldIndex, usedLevelColor, vehicleInfo.shieldLevel, usableLevelColor);
        Paint(multiplierLevels, multiplierIndex, usedLevelColor, vehicleInfo.scoreMultiplierLevel, usableLevelColor);
    }

    public void UpdateNitroLevel() => MarkUsed(nitroLevels, nitroIndex++);

    public void UpdateShieldLevel() => MarkUsed(shieldLevels, shieldIndex++);

    public void UpdateMultiplierLevel() => MarkUsed(multiplierLevels, multiplierIndex++);

    private void MarkUsed(Sprite[] bar, int index) => bar.ElementAtOrDefault(index)?.Color = usedLevelColor;
}
