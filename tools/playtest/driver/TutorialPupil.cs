namespace LootLane.Playtest;

/// <summary>A player who does what the tutorial's hint shows, and nothing when there is none.</summary>
public static class TutorialPupil
{
    private const float ReactionSeconds = 0.4f;

    /// <summary>Plays until the tutorial is over or the condition holds, and returns the seconds it took.</summary>
    /// <exception cref="TimeoutException">The tutorial has stranded the player.</exception>
    public static float FollowHints(
        this TestGame game, bool byKeys = false, Func<bool>? until = null, float seconds = 120)
    {
        var start = Clock.Time;
        var nextGesture = start;
        while (game.Run.tutorial && until?.Invoke() != true)
        {
            if (Clock.Time - start > seconds)
                throw new TimeoutException($"Stranded at step {game.Run.tutorialStep}, at {game.Player.Position}.");

            var shown = Array.Find(game.Run.tutorialSteps, step => step.gui is { IsActive: true });
            if (shown is null || Clock.Time < nextGesture) game.Step();
            else
            {
                Obey(game, shown, byKeys);
                nextGesture = Clock.Time + ReactionSeconds;
            }
        }

        return Clock.Time - start;
    }

    private static TestGame Obey(TestGame game, GameController.TutorialStep step, bool byKeys)
    {
        if (step.GetId() == GameController.TutorialStep.Nitro) return byKeys ? game.PressKey(Key.Q) : game.DoubleTap();
        var pointsRight = step.GetId() == GameController.TutorialStep.Right ||
                          (step.GetId() == GameController.TutorialStep.Enemy && step.gui!.LocalScale.X < 0);
        return byKeys ? game.PressKey(pointsRight ? Key.D : Key.A) : game.Swipe(pointsRight ? Side.Right : Side.Left);
    }
}
