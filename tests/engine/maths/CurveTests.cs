/*
 * Checks linear and smooth curves against the same keys, before, on, between and after them.
 */
namespace LootLane.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 2.5f, 1.5625f)]
    [InlineData(1, 10, 10)]
    [InlineData(2, 20, 20)]
    [InlineData(2.5f, 25, 26.875f)]
    [InlineData(3, 30, 30)]
    [InlineData(5, 30, 30)]
    public void A_curve_passes_its_keys_holds_its_ends_and_eases_only_when_smooth(
        float time, float linear, float smooth)
    {
        (float, float)[] keys = [(0, 0), (1, 10), (3, 30)];

        Assert.Equal(linear, Curve.Linear(keys)(time), tolerance: 1e-4);
        // At 2.5 the last span is 0.75 done; 3t² - 2t³ gives 0.84375, and 10 + 20 * 0.84375 =
        // 26.875.
        Assert.Equal(smooth, Curve.Smooth(keys)(time), tolerance: 1e-4);
        Assert.Equal(new Vector3(linear, -linear, 0), Curve.Linear((0, Vector3.Zero), (1, new Vector3(10, -10, 0)),
            (3, new Vector3(30, -30, 0)))(time));
    }
}
