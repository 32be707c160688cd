namespace LootLane.Engine;

public enum AspectMode { None, EnvelopeParent }

/// <summary>Sizes the widget on the same object to cover its parent's widget at a fixed ratio.</summary>
public sealed class AspectRatioFitter : Component
{
    public AspectMode Mode { get; set; }

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    protected override void OnAfterFrame()
    {
        if (Mode == AspectMode.None || Owner.Parent?.Get<Widget>() is not { } parent) return;
        var height = MathF.Max(parent.Height, parent.Width / AspectRatio);
        Require<Widget>().Size = new Vector2(height * AspectRatio, height);
    }
}
