namespace LootLane.Engine;

/// <summary>Marks an object that covers the whole screen, so that the cameras behind it need not be drawn.</summary>
public sealed class Curtain : Component
{
    /// <summary>Whether the camera paints over everything that the cameras before it would draw.</summary>
    public static bool IsDrawnBy(Camera camera)
    {
        foreach (var curtain in App.Shared<Registry>())
        {
            if (camera.Layers.Has(curtain.Owner.Layer)) return true;
        }

        return camera.Background is not null;
    }

    protected override void OnEnable() => App.Shared<Registry>().Add(this);

    protected override void OnDisable() => App.Shared<Registry>().Remove(this);

    private sealed class Registry : List<Curtain>;
}
