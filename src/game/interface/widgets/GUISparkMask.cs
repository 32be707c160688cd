namespace LootLane.Game;

/// <summary>Keeps a mask over its parent's sprite, and aims a spark diagonally down across it.</summary>
public sealed class GUISparkMask : Component
{
    public SpriteMask mask = null!;
    public Sprite sprite = null!;
    public PositionTween? tween;

    /// <summary>How far from the centre the spark starts and ends, in sizes of the mask.</summary>
    public float distFactor = 1;

    public Vector2 sizePercentage = new(100);

    protected override void OnCreate() =>
        (mask, sprite, tween) =
            (Require<SpriteMask>(), Owner.Parent!.Require<Sprite>(), Owner.GetInTree<PositionTween>());

    protected override void OnFrame()
    {
        mask.Size = sprite.Size * sizePercentage / 100;
        if (tween is null) return;
        var end = mask.Size * new Vector2(distFactor, -distFactor);
        (tween.From, tween.To) = (new Vector3(-end, tween.From.Z), new Vector3(end, tween.To.Z));
    }
}
