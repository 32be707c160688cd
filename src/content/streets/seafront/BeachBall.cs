namespace LootLane.Content;

/// <summary>A ball that bounces across the road ahead of the player, and does no harm.</summary>
public static class BeachBall
{
    private const float Radius = 0.36f;
    private const float KickDistance = 30;
    private const int Gores = 6;

    private static readonly Vector3 Kick = new(5.6f, 6, 0);
    private static readonly Color[] Colors = [0xFF6F61, Color.White, 0x2FB8F0, Color.White, 0xFFDF4D, Color.White];

    private static readonly Mesh Mesh = MeshKit.Make(kit =>
    {
        using var tipped = kit.At(default, new(50, 0, 30));
        var ball = kit.Sphere(default, Radius, Color.White, sides: 2 * Gores);
        foreach (var (gore, color) in Colors.Index())
            ball.Repaint(face => GoreAt(face.Center) == gore, new Paint(color, Glow: 0.3f, Gloss: 0.6f));
        ball.Smooth();
    });

    /// <summary>Lays the ball on the ground at that place of a lot.</summary>
    public static void AddTo(SceneObject lot, Vector3 place)
    {
        var spot = lot.AddChild("Spot", place + Vector3.UnitY * Radius);
        var ball = lot.AddChild(Props.Model(Mesh, spot.LocalPosition)).With(
            new BoxCollider { Size = new(1.7f * Radius) },
            new Body { Bounciness = 0.8f },
            new SoccerBall { startPosition = spot, distanceToPlayerForThrowing = KickDistance, force = Kick });
        lot.AddChild(BlobShadow.Under(1.5f * Radius, 1.5f * Radius)).Add(new ShadowOf(ball));
    }

    private static int GoreAt(Vector3 place) => (int)(place.Sectors(Gores) + 0.25f) % Gores;

    /// <summary>Keeps a shadow flat on the road below something that tumbles.</summary>
    private sealed class ShadowOf(SceneObject thing) : Component
    {
        protected override void OnAfterFrame() => Position = thing.Position.WithY(BlobShadow.Lift);
    }
}
