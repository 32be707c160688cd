/*
 * Builds a scene in the constructor, which xUnit runs anew for each test, then fills a DrawList
 * from a camera and reads its Opaque and Blended draws. Boxes are told apart by distance, mesh or
 * position. Tests that add boxes of their own step the game again before they fill a list.
 */
namespace LootLane.Tests;

/// <summary>What a camera hands the renderer: what it can see, in the order it is drawn.</summary>
public sealed class DrawListTests : EngineTest
{
    private const int Hidden = 5;

    private static readonly Mesh Cube = MeshKit.Make(kit => kit.Box(default, Vector3.One, 0xFFFFFF));
    /// <summary>
    /// A mesh of its own, so that a draw shows which of the two was picked.
    /// </summary>
    private static readonly Mesh Far = MeshKit.Make(kit => kit.Box(default, new(1, 0.5f, 1), 0xFFFFFF));

    private readonly Camera _camera;

    public DrawListTests()
    {
        _camera = Scene.Add(new SceneObject("eye")).Add(new Camera { IsOutdoors = true, Layers = LayerMask.Of(0) });
        // The first row is unsorted and the second runs nearest first, so neither expected order
        // can come from the order of placing.
        foreach (var z in (float[])[30, 10, 80, 20]) Place(new(0, 0, z));
        foreach (var z in (float[])[15, 40]) Place(new(0, 0, z), Material.Translucent);

        // Behind, to each side, beyond the fog and the far clip, and on a layer that the camera does not see.
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)
                 [(0, 0, -5), (-30, 0, 10), (30, 0, 10), (0, -30, 10), (0, 30, 10), (0, 0, 90), (0, 0, 250)])
        {
            Place(new(x, y, z));
        }

        // In the middle of the view, so its layer alone keeps it out.
        Place(new(0, 0, 12)).Owner.Layer = Hidden;

        // Models that look simpler from afar, or vanish there.
        var (simpler, vanishing) = (Place(new(0, 0, 60)), Place(new(0, 0, 70)));
        (simpler.FarDistance, simpler.FarMesh, vanishing.FarDistance) = (50, Far, 50);
        Step();
    }

    [Fact]
    public void An_outdoor_camera_draws_what_lies_in_its_view_short_of_the_fog_solid_nearest_first_and_glass_last_first()
    {
        var list = Filled();

        // The box at 60 is past its FarDistance of 50 and shows Far; the one at 70 has no far mesh
        // and is gone. Solid draws go nearest first, so that they can hide what lies behind before
        // it is shaded; translucent ones go farthest first, since blending needs what is behind
        // them to be there already.
        Assert.Equal([(10f, Cube), (20f, Cube), (30f, Cube), (60f, Far), (80f, Cube)],
            list.Opaque.ToArray().Select(draw => (draw.Distance, draw.Mesh)));
        Assert.Equal([40, 15], list.Blended.ToArray().Select(draw => draw.Distance));
    }

    [Fact]
    public void A_camera_indoors_sees_no_fog_and_every_model_up_close_as_far_as_its_far_clip()
    {
        var indoors = Scene.Add(new SceneObject("indoors")).Add(new Camera { Layers = LayerMask.Of(0) });

        // The one list is refilled for every camera.
        var list = Filled();
        // Filling must replace the outdoor draws; were they kept, boxes would appear twice.
        list.Fill(indoors, pixelScale: 1);

        // The boxes at 70 and 90 are back and the one at 60 has its full mesh; the one at 250
        // stays out.
        Assert.Equal([(10f, Cube), (20f, Cube), (30f, Cube), (60f, Cube), (70f, Cube), (80f, Cube), (90f, Cube)],
            list.Opaque.ToArray().Select(draw => (draw.Distance, draw.Mesh)));
        Assert.Equal([40, 15], list.Blended.ToArray().Select(draw => draw.Distance));
    }

    [Fact]
    public void A_camera_without_perspective_sees_as_wide_at_any_distance()
    {
        // Layer 1 keeps the constructor's boxes out of this view, which reaches 2.25 sideways and
        // 4 up. A box extends 0.5 each way: at x 2.6 its edge is at 2.1, inside, and at 2.8 it is
        // at 2.3, outside. The same holds for 4.4 and 4.6 in height.
        var flat = Scene.Add(new SceneObject("flat")).Add(new Camera { OrthographicSize = 4, Layers = LayerMask.Of(1) });
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)
                 [(2.6f, 0, 150), (-2.6f, 0, 5), (0, 4.4f, 50), (0, -4.4f, 60), (2.8f, 0, 150), (0, 4.6f, 5)])
        {
            Place(new(x, y, z)).Owner.Layer = 1;
        }

        Step();
        var list = new DrawList();
        list.Fill(flat, pixelScale: 1);

        Assert.Equal([new(-2.6f, 0, 5), new(0, 4.4f, 50), new(0, -4.4f, 60), new(2.6f, 0, 150)],
            list.Opaque.ToArray().Select(draw => draw.Matrix.Translation));
    }

    [Fact]
    public void The_bend_brings_into_view_what_the_road_curves_towards_and_takes_away_what_it_curves_from()
    {
        // At 40 ahead the bend moves a point 16 to the right: the box on the left comes before the eye.
        Place(new(-16, 0, 40));
        Place(new(0, 0, 41));
        Step();

        // At 40 ahead the view reaches about 13 to each side. Unbent, the left box ends at -15.5,
        // outside; moved by 0.01 * 40 * 40 = 16 it stands in the middle. The box at 41 moves by
        // 16.8 and leaves the view.
        Assert.Equal((false, true), Sees(Filled()));
        Assert.Equal((true, false), Sees(Filled(curvature: new(0.01f, 0, 0))));

        static (bool Left, bool Ahead) Sees(DrawList list) =>
        (
            list.Opaque.ToArray().Any(draw => draw.Matrix.Translation == new Vector3(-16, 0, 40)),
            list.Opaque.ToArray().Any(draw => draw.Matrix.Translation == new Vector3(0, 0, 41))
        );
    }

    [Fact]
    public void A_draw_is_tinted_by_its_object_and_its_material_together()
    {
        Place(new(0, 0, 5), new Material { Color = Color.Grey }).Tint = new(1, 0.5f, 0.25f, 0.5f);
        Step();

        // At 5 it is nearer than the constructor's visible boxes, so it comes first. The tint's
        // alpha of 0.5 does not move it from Opaque to Blended.
        var nearest = Filled().Opaque[0];

        Assert.Equal((5f, new Color(0.5f, 0.25f, 0.125f, 0.5f)), (nearest.Distance, nearest.Tint));
    }

    /// <summary>
    /// Fills a new list from the outdoor camera; the default curvature bends nothing.
    /// </summary>
    private DrawList Filled(Vector3 curvature = default)
    {
        var list = new DrawList();
        list.Fill(_camera, pixelScale: 1, curvature);
        return list;
    }

    /// <summary>
    /// Hands back the renderer, so that the caller can still set its tint, far mesh or layer.
    /// </summary>
    private static MeshRenderer Place(Vector3 at, Material? material = null) =>
        Scene.Add(new SceneObject($"box at {at}") { LocalPosition = at }).Add(new MeshRenderer(Cube, material));
}
