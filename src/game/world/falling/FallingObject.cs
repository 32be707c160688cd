namespace LootLane.Game;

/// <summary>Something that hangs high above its spot and drops onto the road once the player is close.</summary>
public abstract class FallingObject : ObstacleType
{
    public const float DropHeight = 50;

    /// <summary>Lifted or dropping.</summary>
    public bool verticalMovingItem;

    /// <summary>How close the player must come for the drop to begin.</summary>
    protected abstract float DropDistance { get; }

    public IEnumerator<Wait> UseVerticalMovingItem()
    {
        while (GameAttribute.instance is not { isPlaying: true }) yield return Wait.Frame;
        Position = Position.WithY(DropHeight);
        OnLifted();
        verticalMovingItem = true;
    }

    public void VerticalMovingItem()
    {
        if (!verticalMovingItem) return;
        var attributes = GameAttribute.Instance;
        if (!itemActive || !attributes.isPlaying) verticalMovingItem = false;
        else if (Position.Y <= 0)
        {
            Position = Position.WithY(0);
            OnLanded();
            verticalMovingItem = false;
        }
        else if (!attributes.pause && this.DistanceAheadOfPlayer() < DropDistance)
        {
            Owner.Translate(Drop(Position.Y, -Vector3.UnitY * (speedMove + attributes.speed) * Clock.Delta));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        VerticalMovingItem();
    }

    /// <summary>Shows the object if it is due; otherwise it sits this placement out.</summary>
    protected bool TakePart(bool isDue)
    {
        if (isDue) base.Enable();
        else base.Disable();
        SetChildRenderers(isDue);
        return isDue;
    }

    protected abstract void OnLifted();

    /// <summary>Shows and sounds a frame of the drop at that height, and returns the step to take.</summary>
    protected abstract Vector3 Drop(float height, Vector3 step);

    protected virtual void OnLanded() { }
}
