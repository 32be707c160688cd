using System.Runtime.CompilerServices;

namespace LootLane.Playtest;

public enum Side { Left = -1, Right = 1 }

/// <summary>What a player can do. Each runs the frames it takes and returns the game, so that they chain.</summary>
public static class Gestures
{
    /// <summary>A place on the road where no button lies.</summary>
    public static Vector2 OpenRoad => new(Screen.Width / 2f, Screen.Height * 0.4f);

    extension<T>(T game) where T : GameDriver
    {
        public T WaitFrames(int frames)
        {
            for (var i = 0; i < frames; i++) game.Step();
            return game;
        }

        public T Wait(float seconds) => game.WaitFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

        /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
        public T WaitUntil(
            Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var frames = 0; !condition(); frames++)
            {
                var isOverdue = frames > seconds * Clock.FramesPerSecond;
                if (isOverdue) throw new TimeoutException($"Waited {seconds} s in vain for {what}");
                game.Step();
            }

            return game;
        }

        public T Tap(Vector2 place)
        {
            game.Input.TouchDown(place);
            game.Input.TouchUp();
            return game.WaitFrames(2);
        }

        public T DoubleTap() => game.Tap(OpenRoad).Tap(OpenRoad);

        public T Drag(Vector2 from, Vector2 to, int frames)
        {
            game.Input.TouchDown(from);
            game.Step();
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Input.TouchMove(Vector2.Lerp(from, to, (float)frame / frames));
                game.Step();
            }

            game.Input.TouchUp();
            return game.WaitFrames(1);
        }

        public T Swipe(Side side) => game.Drag(OpenRoad, OpenRoad + new Vector2((int)side * 120, 0), frames: 1);

        public T PressKey(Key key)
        {
            game.Input.KeyDown(key);
            game.Input.KeyUp(key);
            return game.WaitFrames(2);
        }

        /// <summary>Sends the game to the background and brings it back that much later.</summary>
        public T LookAway(TimeSpan span)
        {
            game.App.SetBackground(true);
            game.WallClock.Advance(span);
            game.App.SetBackground(false);
            return game.WaitFrames(1);
        }
    }
}
