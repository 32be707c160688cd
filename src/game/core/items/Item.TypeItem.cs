/*
 * Names the kinds that an item carries in itemType, which BoosterManager also uses as the keys of
 * its cooldowns. No member has an explicit number, so inserting or reordering members shifts the
 * numbers of those that follow.
 */
namespace LootLane.Game;

public partial class Item
{
    /// <summary>What an item is. Tunnels marked 2R have their left lane closed, 2L their right.</summary>
    public enum TypeItem
    {
        /// <summary>
        /// Zero, and so the kind of an item whose itemType nothing has set.
        /// </summary>
        Null,
        Coin,
        Bill,
        Obstacle,
        ItemSprint,
        ItemMagnet,
        ItemMultiplyX2,
        Moving_Obstacle,
        Obstacle_Barricade,
        Tunnel,
        Throw,
        Mission,
        Cross_Moving_Obstacle,
        Vertical_Obstacle,
        Vertical_Coins,
        TunnelEntrance,
        TunnelCorridor,
        TunnelExit,
        Magic_Box,
        Collect,
        TunnelWall,
        TunnelEntrance2R,
        TunnelCorridor2R,
        TunnelExit2R,
        TunnelEntrance2L,
        TunnelCorridor2L,
        TunnelExit2L,
        ItemShield,
        ItemCoinMultiplyX2,
        ItemBillMultiply,
        ItemBooster,
        ItemMultiplyX5,
        ItemMultiplyX10,
        ItemCoinMultiplyX5,
        ItemCoinMultiplyX10,
    }
}
