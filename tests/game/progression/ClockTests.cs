using System.Globalization;

namespace LootLane.Tests;

public sealed class ClockTests
{
    /// <summary>Central European time, built here so that the tests need no zone database.</summary>
    private static readonly TimeZoneInfo CentralEurope = TimeZoneInfo.CreateCustomTimeZone(
        "Central Europe", TimeSpan.FromHours(1), "Central Europe", "CET", "CEST",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5,
                    DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5,
                    DayOfWeek.Sunday)),
        ]);

    private static DailyMission Daily => DailyMission.Instance;

    private static CollectMission Weekly => CollectMission.Instance;

    /// <summary>
    /// A free box taken, two symbols found and two tokens collected; then the clock goes back (or, for a negative
    /// span, on). Each wait reads no longer than its period, and what was found stays found.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01 11:00", "1.00:00", "15:00", "15:00:00", "7 DAY(S)")] // 12:00 back to 12:00
    [InlineData("2027-03-01 11:00", "30.00:00", "15:00", "15:00:00", "7 DAY(S)")]
    [InlineData("2027-07-01 10:00", "180.00:00", "15:00", "16:00:00", "7 DAY(S)")] // 12:00 summer, 11:00 winter
    [InlineData("2027-03-01 11:00", "365.00:00", "15:00", "15:00:00", "7 DAY(S)")]
    [InlineData("2027-10-31 11:00", "1.00:00", "15:00", "14:00:00", "7 DAY(S)")] // 12:00 winter, 13:00 summer
    // Summer time ends: 02:55 goes on to 02:05. The week, made before 03:00, ends at 03:00 on its eighth date.
    [InlineData("2027-10-31 00:55", "-00:10", "05:00", "00:55:00", "8 DAY(S)")]
    public void A_clock_set_back_brings_each_wait_back_within_its_period_and_keeps_the_progress(
        string startUtc, string setBack, string box, string daily, string weekly)
    {
        var clock = new ZonedClock(DateTime.Parse(startUtc, CultureInfo.InvariantCulture), CentralEurope);
        using var game = TestGame.InMenu(adjust: platform => platform with { Clock = clock });
        game.Choose("MisterySafe").OpenTheBox();
        Daily.CompleteSymbol(Daily.symbol1);
        Daily.CompleteSymbol(Daily.symbol2);
        Weekly.Collect();
        Weekly.Collect();
        var symbols = Daily.Symbols.ToArray();

        (string, string, string, string, string, int) Shown()
        {
            var gui = game.Wait(0.1f).Gui;
            var boxWait = gui.freeBoxButton.Owner.GetInTree<BoxTimer>()!.timerLabel.Text;
            var dailyWait = game.Choose("BttMissions", "BttTabDaily").Gui.timeDM.Text;
            game.Choose("BttTabWeekly");
            Assert.Equal(symbols, Daily.Symbols);
            Assert.Equal([true, true, false, false], Daily.SymbolsDone);
            // The daily label leaves out whole days, so the wait itself is read beside it.
            var shown = (boxWait, dailyWait, new TimeSpan(Daily.GetTimeLeft()).ToString(), gui.timeCL.Text,
                gui.amountCL[0].Text, GameData.LoadFreeBoxCount());
            game.Choose("BttGoBack");
            return shown;
        }

        game.App.SetBackground(true);
        clock.UtcNow -= TimeSpan.Parse(setBack, CultureInfo.InvariantCulture);
        game.App.SetBackground(false);
        var expected = (box, daily, daily, weekly, $"2/{Weekly.missions[0].amount}", 1);
        Assert.Equal(expected, Shown());

        game.ComeBackAfterAKill();
        Assert.Equal(expected, Shown());
    }

    /// <summary>A wall clock in a zone with summer time, which moves only when it is set.</summary>
    private sealed class ZonedClock(DateTime utc, TimeZoneInfo zone) : ISystemClock
    {
        public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

        public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone);
    }
}
