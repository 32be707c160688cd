/*
 * Builds what drops from above: two obstacles, the coin bag and the boss's reward. Obstacle and
 * AddBag put together the meshes, effects and trigger box, then hand them to VerticalObstacle or
 * VerticalCoins, which get their speed from PoliceTable. The reward is a larger coin bag with a
 * beacon under it.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>The obstacles and the bags of coins that drop onto the road.</summary>
public static class FallingThings
{
    /// <summary>
    /// Middle is computed from ObstacleSize, and static fields are set in textual order, so this
    /// line must stay above it.
    /// </summary>
    private static readonly Vector3 ObstacleSize = new(1.3f, 1.3f, 1.3f), BagSize = new(1.3f, 1.2f, 1.1f);

    // Like every obstacle, they stand with their near end on their origin.
    private static readonly Vector3 Middle = new(0, 0, ObstacleSize.Z / 2);

    public static Template Safe { get; } = Obstacle("fallingSafe", FallingModels.Safe);

    public static Template Piano { get; } = Obstacle("fallingPiano", FallingModels.Piano);

    public static Template CoinBag { get; } = new("coinBag", root => AddBag(root));

    /// <summary>The bag that a boss leaves on the road.</summary>
    public static Template BossReward { get; } = new("BossReward", root =>
    {
        // Enlarges the beacon and the bag's children alike, so their sizes and offsets below are
        // those of an ordinary bag.
        root.LocalScale = new Vector3(1.3f);
        root.AddMesh("Beacon", FallingModels.PrizeMarker, new(0, 0.03f, 0), Material.Translucent);
        AddBag(root);
        root.Add(new DisableWhenPlayerPasses());
    });

    /// <summary>
    /// Mesh, effects and box are all shifted by Middle, so the obstacle reaches from z 0 to 1.3. An
    /// effect added without that shift would sit at the near edge.
    /// </summary>
    private static Template Obstacle(string name, Mesh mesh) => new(name, root =>
    {
        root.Tag = Tags.Item;
        root.AddMesh("Model", mesh, Middle).Tag = Tags.ThrowModel;
        // The puffs stay where they were emitted, so they form a trail above the falling object.
        var smoke =
            Puffs(Color.White, 0, 1.3f, 1, 0.45f) with { MovesWithEmitter = false, Area = new(0.8f, 0.6f, 0.8f) };
        var obstacle = new VerticalObstacle
        {
            decreaseLife = 1,
            speedMove = PoliceTable.Current.Falling.ObstacleSpeed,
            particlesVerticalFalling = root.AddChild(Effect.Build("Trail", smoke.Streaming(50).At(0, 1.6f, Middle.Z))),
            particlesVerticalCrashing = root.AddChild(Effect.Build("Impact",
                GroundRing(Color.White, 6).At(0, 0.1f, Middle.Z), GroundDust(16, 1.1f, 9).At(0, 0.2f, Middle.Z),
                Shards(Palette.Concrete, 10, 8).At(0, 0.2f, Middle.Z), Stars(5, 7).At(0, 1, Middle.Z))),
            textureVerticalCrashing = AddOnRoad(root, "Mark", FallingModels.Crater, Middle.WithY(0.015f)),
        };
        // The box's centre is half its height up and half its depth along, at (0, 0.65, 0.65), so
        // it rests on the origin's level.
        root.With(
            new BoxCollider { IsTrigger = true, Center = Middle.WithY(ObstacleSize.Y / 2), Size = ObstacleSize },
            obstacle);
    });

    /// <summary>
    /// Sets the tag, mesh, glitter and trigger on a root that the caller may already have scaled.
    /// Unlike an obstacle, the bag is centred on its origin, so its box runs from z -0.55 to 0.55.
    /// </summary>
    private static VerticalCoins AddBag(SceneObject root)
    {
        var falling = PoliceTable.Current.Falling;
        root.Tag = Tags.Item;
        root.AddMesh("Model", FallingModels.CoinBag);
        root.AddChild(BlobShadow.Under(1, 1));
        var glitter = Sparkles(Gold, 0, 4, 0.7f) with
        {
            ConeDegrees = 35,
            Area = new(1.6f, 0, 1.2f),
            Drag = 1,
            Size = (0.5f, 0.9f),
        };
        root.AddChild(Effect.Build("Glitter", glitter.Streaming(16)));
        root.Add(new BoxCollider { IsTrigger = true, Center = new(0, BagSize.Y / 2, 0), Size = BagSize });
        return root.Add(new VerticalCoins { speedMove = falling.CoinBagSpeed, itemValue = falling.CoinBagValue });
    }

    /// <summary>A hidden child that the rules put on the road, holding the mesh at an offset.</summary>
    private static SceneObject AddOnRoad(SceneObject root, string name, Mesh mesh, Vector3 offset)
    {
        // The offset is on the inner mesh, so the holder can be moved without losing it. For the
        // crater it includes 0.015 of height, which keeps the mark from flickering against the
        // road.
        var holder = root.AddChild(name);
        holder.AddMesh("Mesh", mesh, offset, Material.Translucent);
        holder.SetActive(false);
        return holder;
    }
}
