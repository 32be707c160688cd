namespace LootLane.Content;

/// <summary>The camera of the menu, the intro and the run.</summary>
public static class ChaseCamera
{
    public static SceneObject Build() => new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(
        new Camera { IsOutdoors = true, Layers = Layers.World },
        new CameraFollow { distanceDefault = -6, distanceSmall = -5.4f });
}
