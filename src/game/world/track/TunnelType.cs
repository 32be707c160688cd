/*
 * Models tunnel pieces as a closed set: the private constructor leaves the static fields as the
 * only instances, one for each pairing of a stage (entrance, corridor, exit) with a lane layout.
 * Kinds can therefore be compared by reference and used as dictionary keys. One relation table
 * ties each kind to its road item type; AllTypes is drawn from it, GetTunnel searches AllTypes,
 * and EqualsTo looks up pairs in the table. A new kind needs both a field and a row there.
 */
using System.Collections.Immutable;

namespace LootLane.Game;

/// <summary>One of the nine kinds of tunnel piece.</summary>
public sealed class TunnelType
{
    public static readonly TunnelType ThreeLanesEntrance = new(BuildingType.Entrance, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftEntrance = new(BuildingType.Entrance, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightEntrance = new(BuildingType.Entrance, LaneType.TwoLanesRight);
    public static readonly TunnelType ThreeLanesCorridor = new(BuildingType.Corridor, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftCorridor = new(BuildingType.Corridor, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightCorridor = new(BuildingType.Corridor, LaneType.TwoLanesRight);
    public static readonly TunnelType ThreeLanesExit = new(BuildingType.Exit, LaneType.ThreeLanes);
    public static readonly TunnelType TwoLanesLeftExit = new(BuildingType.Exit, LaneType.TwoLanesLeft);
    public static readonly TunnelType TwoLanesRightExit = new(BuildingType.Exit, LaneType.TwoLanesRight);

    /// <summary>
    /// Static initialisers run in textual order, so this table must stay below the nine kinds, or
    /// it would capture nulls, and above AllTypes, which reads it.
    /// </summary>
    private static readonly (TunnelType Kind, Item.TypeItem Piece)[] tunnelTypeRelations =
    [
        (ThreeLanesEntrance, Item.TypeItem.TunnelEntrance),
        (TwoLanesLeftEntrance, Item.TypeItem.TunnelEntrance2L),
        (TwoLanesRightEntrance, Item.TypeItem.TunnelEntrance2R),
        (ThreeLanesCorridor, Item.TypeItem.TunnelCorridor),
        (TwoLanesLeftCorridor, Item.TypeItem.TunnelCorridor2L),
        (TwoLanesRightCorridor, Item.TypeItem.TunnelCorridor2R),
        (ThreeLanesExit, Item.TypeItem.TunnelExit),
        (TwoLanesLeftExit, Item.TypeItem.TunnelExit2L),
        (TwoLanesRightExit, Item.TypeItem.TunnelExit2R),
    ];

    private readonly BuildingType building;
    private readonly LaneType laneType;

    private TunnelType(BuildingType building, LaneType laneType) =>
        (this.building, this.laneType) = (building, laneType);

    public enum BuildingType { Entrance, Corridor, Exit }

    /// <summary>Which lanes are open.</summary>
    public enum LaneType { ThreeLanes, TwoLanesLeft, TwoLanesRight }

    public static ImmutableArray<TunnelType> AllTypes { get; } = [.. tunnelTypeRelations.Select(pair => pair.Kind)];

    public static ImmutableArray<LaneType> LaneTypes { get; } = [.. Enum.GetValues<LaneType>()];

    public BuildingType TypeOfBuilding => building;

    public LaneType TypeOfLane => laneType;

    /// <summary>
    /// Scans AllTypes in table order: Exit with TwoLanesLeft, for instance, passes seven kinds and
    /// returns the eighth. The throw is reached only by a pairing without a row, such as an enum
    /// value cast from an undeclared number.
    /// </summary>
    public static TunnelType GetTunnel(BuildingType building, LaneType laneType)
    {
        foreach (var kind in AllTypes)
        {
            if (kind.building == building && kind.laneType == laneType) return kind;
        }

        throw new ArgumentException($"There is no {laneType} {building}.");
    }

    public static TunnelType CorridorWith(LaneType laneType) => GetTunnel(BuildingType.Corridor, laneType);

    /// <summary>Whether a road object of that type is a piece of this kind.</summary>
    public bool EqualsTo(Item.TypeItem itemType) => tunnelTypeRelations.Contains((this, itemType));

    public override string ToString() => $"{laneType}{building}";
}
