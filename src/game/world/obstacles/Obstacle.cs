namespace LootLane.Game;

/// <summary>An obstacle that stands still. Some carry a ramp, which is climbed instead of hit.</summary>
public class Obstacle : ListedObstacle
{
    private const int GrowFrames = 10;

    private Vector3? _scaleWhenGrown;

    public override void SetItemType() => itemType = TypeItem.Obstacle;

    public override bool SetIsRamp()
    {
        var piece = Owner.Children.FirstOrDefault(child => child.Layer == Layers.Ramp);
        if (piece is not null) ramp = piece.Get<Ramp>();
        return isRamp = piece is not null;
    }

    public override void EnableRampGround() => SetRampGround(true);

    public override void DisableRampGround() => SetRampGround(false);

    public override void Enable()
    {
        base.Enable();
        FinishGrowing();

        // The vehicle gives a ramp its ground back only if that ramp was the last thing it touched.
        EnableRampGround();
        if (GameController.Instance.tutorial) StartRoutine(EnableScaling(), nameof(EnableScaling));
    }

    public override void Disable()
    {
        FinishGrowing();
        base.Disable();
    }

    public override bool HitObstaclePlayer(Controller player)
    {
        if (PlayerCanBeHit && !TryClimb(player)) base.HitObstaclePlayer(player);
        return false;
    }

    /// <summary>Grows in from nothing, because the tutorial lays obstacles down in plain view.</summary>
    public IEnumerator<Wait> EnableScaling()
    {
        var fullScale = Owner.LocalScale;
        _scaleWhenGrown = fullScale;
        for (var frame = 1; frame <= GrowFrames; frame++)
        {
            Owner.LocalScale = fullScale * frame / GrowFrames;
            yield return Wait.Frame;
        }

        FinishGrowing();
    }

    // Cut short and left as it was, the obstacle would stay small for the rest of the game.
    private void FinishGrowing()
    {
        StopRoutine(nameof(EnableScaling));
        if (_scaleWhenGrown is { } scale) Owner.LocalScale = scale;
        _scaleWhenGrown = null;
    }

    private void SetRampGround(bool enabled)
    {
        if (!isRamp) return;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Layer == Layers.Ground) Owner.Children[i].Get<Collider>()?.Enabled = enabled;
        }
    }
}
