namespace LootLane.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger on the screen; <paramref name="Delta"/> is its movement since the previous frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The portrait screen that the game always sees, in pixels from its lower left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}

/// <summary>The touch and the keys as they are in this frame. The primary mouse button is the touch.</summary>
public static class Input
{
    public static Touch? FirstTouch => Now.Touch;

    public static bool TouchBegan => Now.Touch?.Phase == TouchPhase.Began;

    private static State Now => App.Shared<State>();

    public static bool IsHeld(Key key) => (Now.Held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (Now.WentDown & Bit(key)) != 0;

    public static bool WentUp(Key key) => (Now.WentUp & Bit(key)) != 0;

    internal static void Advance()
    {
        var now = Now;
        now.WentDown = now.WentUp = 0;
        now.Touch = now.Touch is { IsLifted: false } held
            ? held with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero }
            : null;

        var queue = App.Platform.Input;
        while (queue.TryPeek(out var next) && now.TryApply(next)) queue.Drop();
    }

    private static int Bit(Key key) => 1 << (int)key;

    private sealed class State
    {
        public Touch? Touch;
        public int Held, WentDown, WentUp;

        /// <summary>
        /// False when the event would hide an earlier one of this frame, and so has to wait for the next.
        /// </summary>
        public bool TryApply(InputEvent next)
        {
            var key = Bit(next.Key);
            switch (next.Kind)
            {
                case InputEventKind.TouchDown:
                    if (Touch is { IsLifted: true }) return false;
                    Touch ??= new Touch(0, next.Position, Vector2.Zero, TouchPhase.Began);
                    return true;
                case InputEventKind.TouchMove:
                    if (Touch is not { IsLifted: false } moving || moving.Position == next.Position) return true;
                    if (moving.Phase == TouchPhase.Began) return false;
                    var delta = moving.Delta + next.Position - moving.Position;
                    Touch = new Touch(0, next.Position, delta, TouchPhase.Moved);
                    return true;
                case InputEventKind.TouchUp:
                    if (Touch is not { IsLifted: false } lifting) return true;
                    if (lifting.Phase != TouchPhase.Stationary) return false;
                    Touch = lifting with { Phase = TouchPhase.Ended };
                    return true;
                case InputEventKind.KeyDown:
                    if (WentDown != 0 || (WentUp & key) != 0) return false;
                    Held |= key;
                    WentDown |= key;
                    return true;
                case InputEventKind.KeyUp:
                    if ((WentDown & key) != 0) return false;
                    WentUp |= Held & key;
                    Held &= ~key;
                    return true;
                default:
                    if (Touch is { } cancelled) Touch = cancelled with { Phase = TouchPhase.Cancelled };
                    Held = 0;
                    return true;
            }
        }
    }
}
