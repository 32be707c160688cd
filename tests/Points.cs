namespace LootLane.Tests;

/// <summary>Points that float arithmetic leaves a little off.</summary>
public static class Points
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, found {actual}");
}
