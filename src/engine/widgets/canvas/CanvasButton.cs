namespace LootLane.Engine;

/// <summary>Makes the <see cref="CanvasImage"/> on the same object a button.</summary>
public sealed class CanvasButton : Component
{
    public event Action? Clicked;

    internal void Click() => Clicked?.Invoke();
}
