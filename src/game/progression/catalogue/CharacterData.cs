/*
 * Ties a character to its save flags and to a look that is loaded on first use and then kept. Init
 * derives isUnLocked from the save, while unlock only writes the save and leaves that flag to its
 * caller.
 */
using YamlDotNet.Serialization;

namespace LootLane.Game.Purchases;

/// <summary>A character of the catalogue: the robber seen at the wheel.</summary>
public sealed class CharacterData : PurchaseInfo
{
    public required string skinResourcesPath;
    [YamlIgnore] public CharacterLook? skin;

    [YamlIgnore] public CharacterLook Skin => skin ??= Resources.Require<CharacterLook>(skinResourcesPath);

    public override void Init(int index)
    {
        // The first character is free: its unlock is saved before the next statement reads it
        // back.
        if (index == 0) unlock(index, saveGameData: true, logAnalytics: false);
        // Owning either pack is enough, so characters unlocked through one need no flag of their
        // own.
        isUnLocked = GameData.LoadUnlockSkin(index)
            || GameData.IsPackUnlocked("AllSkins") || GameData.IsPackUnlocked("AllSkinsShop");
    }

    public override void unlock(int index, bool saveGameData, bool logAnalytics)
    {
        if (!saveGameData) return;
        GameData.SaveUnlockSkin(true, index);
        GameData.SaveToDisk();
    }
}
