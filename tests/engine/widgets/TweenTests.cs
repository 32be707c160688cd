/*
 * Checks the three tween styles by recording the position in every frame and comparing one sample
 * for each quarter second.
 */
namespace LootLane.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(TweenStyle.Once, new[] { 25, 75, 100, 100, 100, 100, 100 })]
    [InlineData(TweenStyle.Loop, new[] { 25, 75, 25, 75, 25, 75, 25 })]
    [InlineData(TweenStyle.PingPong, new[] { 25, 75, 75, 25, 25, 75, 75 })]
    public void A_tween_plays_once_starts_over_or_swings_back_and_forth_for_as_long_as_it_is_on(
        TweenStyle style, int[] everyQuarterSecond)
    {
        var tween = Put(new PositionTween { To = new Vector3(100, 0, 0), Duration = 0.5f, Style = style });

        var seen = Watching.Record(() => Step(), seconds: 1.75f, () => tween.Owner.LocalPosition.X);

        // Each turn may take a frame more than the duration.
        var sampled = seen.Where((_, frame) => frame % 15 == 7);
        // The 105 frames give seven samples, at frames 7, 22 and so on. A run of 30 frames moves
        // about 3.3 units a frame, so these fall near 25 and 75.
        Assert.All(everyQuarterSecond.Zip(sampled), pair => Assert.Equal(pair.First, pair.Second, tolerance: 6));
        Assert.Equal(style != TweenStyle.Once, tween.Enabled);
    }
}
