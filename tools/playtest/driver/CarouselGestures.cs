namespace LootLane.Playtest;

/// <summary>Drags the garage's carousels.</summary>
public static class CarouselGestures
{
    /// <summary>A place on either carousel.</summary>
    public static Vector2 OnCarousel => new(Screen.Width / 2f, Screen.Height * 0.66f);

    /// <summary>
    /// Brings the entry that many places to the right into the middle, a drag for each, and lets the row settle.
    /// </summary>
    public static T SlideCarousel<T>(this T game, int places) where T : GameDriver
    {
        var half = new Vector2(Math.Sign(places) * 170, 0);
        for (var i = 0; i < Math.Abs(places); i++) game.Drag(OnCarousel + half, OnCarousel - half, frames: 30).Wait(1);
        return game;
    }
}
