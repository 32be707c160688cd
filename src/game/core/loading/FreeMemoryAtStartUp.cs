namespace LootLane.Game;

/// <summary>Releases unused assets now and then, for as long as its object lives.</summary>
public sealed class FreeMemoryAtStartUp : Component
{
    private const float PeriodSeconds = 5;

    protected override void OnFirstFrame() => StartRoutine(FreeMemory());

    private static IEnumerator<Wait> FreeMemory()
    {
        yield return Wait.PhysicsStep;
        while (true)
        {
            Resources.ReleaseUnused();
            yield return Wait.Seconds(PeriodSeconds);
        }
    }
}
