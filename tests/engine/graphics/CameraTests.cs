/*
 * Puts cameras into a scene and checks how they map world points to the screen and back, and in
 * what order they are listed. Screen points have x to the right, y upwards from the bottom, and
 * the distance ahead of the camera as z.
 */
using static LootLane.Tests.Points;

namespace LootLane.Tests;

public sealed class CameraTests : EngineTest
{
    /// <summary>How far up and right of the middle of the view its edges lie, at one unit ahead.</summary>
    private static readonly Vector2 Edge = new Vector2(Screen.Aspect, 1) * MathF.Tan(MathF.PI / 6);

    [Fact]
    public void The_edges_of_a_cameras_view_are_the_edges_of_the_screen_in_perspective_and_without()
    {
        var eye = Scene.Add(new SceneObject("eye") { LocalPosition = new(0, 2, -5) });
        var perspective = eye.Add(new Camera());
        // Turned to look along +x, so its right is -z. OrthographicSize is half the height: the
        // view reaches 4 up and 4 * 1080 / 1920 = 2.25 sideways, which puts its upper right corner
        // at y 6 and z -7.25.
        var flat = Scene.Add(new SceneObject("flat") { LocalPosition = new(0, 2, -5), LocalEuler = new(0, 90, 0) })
            .Add(new Camera { OrthographicSize = 4 });

        (Camera Camera, Vector3 World, Vector3 Screen)[] seen =
        [
            (perspective, new(0, 2, 5), new(540, 960, 10)),
            (perspective, new Vector3(0, 2, -5) + new Vector3(Edge * 10, 10), new(1080, 1920, 10)),
            (perspective, new Vector3(0, 2, -5) + new Vector3(-Edge * 20, 20), new(0, 0, 20)),
            (flat, new(7, 6, -7.25f), new(1080, 1920, 7)),
            (flat, new(3, -2, -2.75f), new(0, 0, 3)),
        ];

        foreach (var (camera, world, screen) in seen)
        {
            AssertNear(screen, camera.WorldToScreen(world));
            AssertNear(world, camera.ScreenToWorld(screen));
        }
    }

    [Fact]
    public void Cameras_draw_in_order_of_depth_and_those_of_one_depth_in_the_order_they_came()
    {
        var (front, back, later) = (Add("front", depth: 1), Add("back", depth: 0), Add("later", depth: 1));
        var main = Add("main", depth: 2);
        main.Owner.Tag = Camera.MainTag;

        // Front and later share depth 1 and keep the order they were added in; back, added second,
        // comes first for its depth of 0.
        Assert.Equal([back, front, later, main], Camera.All);
        Assert.Same(main, Camera.Main);

        static Camera Add(string name, int depth) => Scene.Add(new SceneObject(name)).Add(new Camera { Depth = depth });
    }
}
