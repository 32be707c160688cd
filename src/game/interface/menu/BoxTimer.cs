namespace LootLane.Game;

/// <summary>Counts down to the next free box on the label of its own object.</summary>
public sealed class BoxTimer : Component
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600;

    public Label timerLabel = null!;

    private long _shownSeconds = -1;

    public static string Format(long seconds)
    {
        var minutesAndSeconds = $"{seconds % SecondsPerHour / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
        return seconds < SecondsPerHour ? minutesAndSeconds : $"{seconds / SecondsPerHour:00}:{minutesAndSeconds}";
    }

    protected override void OnCreate() => timerLabel = Require<Label>();

    protected override void OnFrame()
    {
        var shop = ShopCharacter.Instance;

        // A period can end while the player watches; without this the countdown would run on below zero.
        if (shop.IsFreeBoxResetTime()) GUIController.Instance.FreeBox();

        timerLabel.Enabled = !shop.IsFreeBoxAvailable();
        if (!timerLabel.Enabled)
        {
            GUIController.Instance.EnableFreeBoxBtt();
            return;
        }

        var seconds = SecondsToNextBox(shop);
        if (seconds != _shownSeconds) timerLabel.Text = Format(_shownSeconds = seconds);
    }

    private static long SecondsToNextBox(ShopCharacter shop)
    {
        var toNextBox = (long)(shop.GetNextFreeBoxTime() - Clock.UtcNow).TotalSeconds;
        var toNextPeriod = (long)(shop.GetNextFreeBoxResetTime() - Clock.UtcNow).TotalSeconds;
        return toNextBox < toNextPeriod && !shop.MaxFreeBoxes() ? toNextBox : toNextPeriod;
    }
}
