namespace LootLane.Game;

public sealed partial class Building
{
    /// <summary>A prop of a building, and what it may do each time the building is placed.</summary>
    public sealed class Atrezo
    {
        public required SceneObject obj;

        /// <summary>Placements to draw from. With none, the prop stays where it was built.</summary>
        public AtrezoAttrs[] attr = [];

        /// <summary>In percent.</summary>
        public float hideProbability;

        /// <summary>Never shown on this platform.</summary>
        public bool iosOnly;

        /// <summary>It moves while its building is less than this far ahead of the player.</summary>
        public float movingDistPlayer = 40;

        /// <summary>It moves once in this many placements.</summary>
        public int movingOdsRangeMax = 1;

        public bool movingAfterDeath;
        public bool moveAlwaysAtNight;
        public bool hideWhenNotMoving;

        /// <summary>It climbs faster the higher it is.</summary>
        public bool addFlyEffect;

        public FlashEffectAttrs addFlashEffect;
        public ScaleEffectAttrs scaleEffect;
    }

    /// <summary>A local pose, and the move and turn along the prop's own axes in each frame.</summary>
    public readonly record struct AtrezoAttrs(
        Vector3 pos, Vector3 rot = default, Vector3 addPos = default, Vector3 addRot = default);

    /// <param name="flashSpeed">Seconds shown, and seconds hidden.</param>
    public readonly record struct FlashEffectAttrs(bool enable, float flashSpeed);

    /// <param name="inc">The change of scale in each step.</param>
    public readonly record struct ScaleEffectAttrs(bool enable, Vector3 min, Vector3 max, float inc);
}
