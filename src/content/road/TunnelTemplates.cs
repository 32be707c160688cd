using static LootLane.Content.TunnelModels;
using static LootLane.Game.Item;

namespace LootLane.Content;

/// <summary>The nine tunnel pieces: entrance, corridor and exit, with three lanes or with one side closed.</summary>
internal static class TunnelTemplates
{
    private const float WallWidth = 1.7f;
    private const float ClearHeight = 8;

    /// <summary>
    /// Where the wall begins in an entrance: far enough in to leave the closed lane after passing the portal.
    /// </summary>
    private const float WallStartZ = -4;

    private const float WallEndZ = 14;

    private static readonly Piece[] Pieces =
    [
        new("tunnelEntrance", TypeItem.TunnelEntrance, Stretch.Entrance, 0),
        new("tunnelCorridor", TypeItem.TunnelCorridor, Stretch.Corridor, 0),
        new("tunnelExit", TypeItem.TunnelExit, Stretch.Exit, 0),
        new("tunnelEntrance2R", TypeItem.TunnelEntrance2R, Stretch.Entrance, -1),
        new("tunnelCorridor2R", TypeItem.TunnelCorridor2R, Stretch.Corridor, -1),
        new("tunnelExit2R", TypeItem.TunnelExit2R, Stretch.Exit, -1),
        new("tunnelEntrance2L", TypeItem.TunnelEntrance2L, Stretch.Entrance, 1),
        new("tunnelCorridor2L", TypeItem.TunnelCorridor2L, Stretch.Corridor, 1),
        new("tunnelExit2L", TypeItem.TunnelExit2L, Stretch.Exit, 1),
    ];

    private enum Stretch { Entrance, Corridor, Exit }

    public static IEnumerable<Template> All() =>
        Pieces.Select(piece => new Template(piece.Name, root => Build(root, piece)));

    private static void Build(SceneObject root, Piece piece)
    {
        root.AddMesh("Tube", Tube);
        root.AddMesh("Glow", Glow, material: Material.Light);
        if (piece.Stretch == Stretch.Entrance)
        {
            root.AddMesh("Portal", Portal);
            foreach (var (theme, hill) in Hills.Index())
            {
                root.Add(new EnableDependingOnTheme
                {
                    targetObjects = [root.AddMesh("Hill", hill)],
                    themesWhereTargetsWillBeEnabled = [theme],
                });
            }

            for (var lane = -1; lane <= 1; lane++)
            {
                var isClosed = lane != 0 && lane == piece.ClosedSide;
                root.AddMesh("Signal", isClosed ? ClosedSignal : OpenSignal, new(lane * Lanes.Width, 0, 0));
            }

            // Inside the zone a closed lane steers the vehicle out, so the wall's near end must come first
            // to be a danger.
            AddZone(root, Layers.TunnelEntrance, piece.ClosedSide == 0 ? 2 - HalfLength : WallStartZ + 1);
        }
        else if (piece.Stretch == Stretch.Exit)
        {
            root.AddMesh("Frame", ExitFrame);
            AddZone(root, Layers.TunnelExit, WallEndZ + 1);
        }

        root.Add(new TunnelPiece { itemType = piece.Kind, wall = piece.ClosedSide == 0 ? null : AddWall(root, piece) });
    }

    // The vehicle looks for the tunnel's kind two parents above the zone.
    private static void AddZone(SceneObject root, int layer, float z) =>
        root.AddChild("Zones").AddChild(new SceneObject("Zone") { Layer = layer, LocalPosition = new(0, 0, z) })
            .Add(ObstacleTemplates.BoxFrom(new(4 * Lanes.Width, ClearHeight, 1), isTrigger: true));

    private static TunnelWall AddWall(SceneObject root, Piece piece)
    {
        root.AddMesh("Works", piece.Works);
        var wall = root.AddChild("Wall", new(piece.ClosedSide * (WallEdge + WallWidth / 2), 0, piece.WallFromZ));
        wall.Tag = Tags.Item;
        wall.Add(ObstacleTemplates.BoxFrom(new(WallWidth, ClearHeight, piece.WallToZ - piece.WallFromZ)));
        return wall.Add(new TunnelWall { decreaseLife = 1, hitObstacleHide = false });
    }

    /// <param name="ClosedSide">-1 when the left lane is closed, 1 for the right, 0 for none.</param>
    private sealed record Piece(string Name, TypeItem Kind, Stretch Stretch, int ClosedSide)
    {
        public float WallFromZ => Stretch == Stretch.Entrance ? WallStartZ : -HalfLength;

        public float WallToZ => Stretch == Stretch.Exit ? WallEndZ : HalfLength;

        public Mesh Works => LazyInitializer.EnsureInitialized(ref field, () =>
            ClosedLane(ClosedSide, WallFromZ, WallToZ, Stretch == Stretch.Entrance));
    }
}
