/*
 * Gives a vehicle the controller for its effects and the places where they show. A player's
 * vehicle gets empty anchors, since its effects come from a pool, while a police car gets effects
 * of its own as children, with the crash positions passed as plain vectors.
 */
using static LootLane.Content.EffectStyles;

namespace LootLane.Content;

/// <summary>
/// Fits a vehicle for its effects. Places are given for a model that faces +z with the road at y = 0.
/// </summary>
public static class VehicleEffectRig
{
    /// <summary>
    /// Not measured from the model: on a much wider body the side crashes would show inside it.
    /// </summary>
    private const float HalfWidth = 0.6f;
    private const float HalfLength = 0.95f;

    /// <summary>Adds the anchors on which a player's vehicle holds the pool's effects.</summary>
    /// <param name="exhaust">The mouth of the right-hand exhaust.</param>
    public static CharacterParticlesController AddToPlayer(SceneObject model, Vector3 exhaust, bool isBike = false)
    {
        var anchors = model.AddChild("Effects");
        // Makes a new child on each call, so fields with equal places still have separate anchors,
        // and one can be moved without the others.
        SceneObject At(float x, float y, float z) => anchors.AddChild("Anchor", new Vector3(x, y, z));
        // Side crashes are placed on the +x side only, and just nitroFirePosition uses the
        // exhaust's x; the other nitro anchors stay in the middle.
        return model.Add(new CharacterParticlesController
        {
            isBike = isBike,
            coinY = 0.6f,
            billY = 0.8f,
            itemY = 0.3f,
            coinPosRamp = new Vector3(0, 0.8f, 1.1f),
            startNitroPosition = At(0, exhaust.Y, exhaust.Z),
            nitroPosition = At(0, exhaust.Y, exhaust.Z),
            nitroFirePosition = At(exhaust.X, exhaust.Y, exhaust.Z),
            sidecrashObstaclePosition = At(HalfWidth + 0.35f, 0.6f, 0.2f),
            sidecrashCarPosition = At(HalfWidth, 0.5f, 0.2f),
            frontObstaclePosition = At(0, 1.3f, HalfLength),
            crashNitroPosition = At(0, 1.1f, HalfLength),
            coinPosition = At(0, 0.8f, HalfLength),
            billPosition = At(0, 0.8f, HalfLength),
            itemPosition = At(0, 0.8f, HalfLength),
            coinBagPosition = At(0, 0.8f, HalfLength),
            enemyCoinPosition = At(0, 0.8f, 0),
            enemyHitCoinsPosition = At(0, 0.8f, 0),
            enemyXlHitCoinsPosition = At(0, 0.8f, 0),
            billFallPosition = At(0, 0.9f, -0.6f),
            fallRampPosition = At(0, 0, 0),
            initialSkidPosition = At(0, 0, -0.7f),
            shieldPosition = At(0, 0.72f, 0),
            temporaryShieldPosition = At(0, 0.72f, 0),
            brokenShieldPosition = At(0, 0.72f, 0),
            magnetPosition = At(0, 0.6f, 0),
        });
    }

    /// <summary>Adds a police car's crash and landing effects to its root.</summary>
    public static EnemyParticlesController AddToPolice(SceneObject car)
    {
        var crash = car.AddChild(Effect.Build("Crash",
            Puffs(Soot, 8, 0.9f, 4, 0.6f), Sparks(16, 9), Shards(Color.White, 6, 6), Stars(4, 6),
            Comic(EffectSprites.Bam, 1.4f)));
        // Takes the last child as the lettering, so the Comic layer has to stay last in the list
        // above; a layer added after it would be moved and handed over in its place.
        var crashText = crash.Children[^1];
        crashText.LocalPosition = new Vector3(0, 0.7f, 0);
        return car.Add(new EnemyParticlesController
        {
            crash = crash,
            crashText = crashText,
            fallRamp = car.AddChild(Effect.Build("FallRamp", GroundDust(16, 0.8f, 9).At(0, 0.12f, 0), Sparks(6, 6))),
            crashSidePos = new Vector3(HalfWidth, 0.5f, 0.3f),
            crashFrontPos = new Vector3(0, 0.6f, HalfLength),
            crashPosText = new Vector3(0.2f, 0.7f, 0),
        });
    }
}
