namespace LootLane.Engine;

public enum Key { A, D, Q, Back }

/// <summary>
/// Touches and keys on their way into the game. A frame takes at most one change of each control, so a press is never
/// lost however short it was. Positions are in <see cref="Screen"/> pixels.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public void TouchDown(Vector2 position) => _events.Enqueue(new(InputEventKind.TouchDown, position));

    public void TouchMove(Vector2 position) => _events.Enqueue(new(InputEventKind.TouchMove, position));

    public void TouchUp() => _events.Enqueue(new(InputEventKind.TouchUp));

    public void KeyDown(Key key) => _events.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public void KeyUp(Key key) => _events.Enqueue(new(InputEventKind.KeyUp, Key: key));

    /// <summary>Drops whatever is held, since its release will happen out of the game's sight.</summary>
    internal void ReleaseAll()
    {
        _events.Clear();
        _events.Enqueue(new(InputEventKind.Cancel));
    }

    internal bool TryPeek(out InputEvent next) => _events.TryPeek(out next);

    internal void Drop() => _events.Dequeue();
}

internal enum InputEventKind { TouchDown, TouchMove, TouchUp, KeyDown, KeyUp, Cancel }

internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = default);
