/*
 * Builds a small 3D scene for the reward panel under a camera of its own, and stores the camera,
 * safe, rays, effects and prizes in `gui`. Build hangs the set below the camera, adds effects and
 * prizes, and finally gives the whole set the ItemBox layer, the only one this camera draws.
 * Prizes and holders carry an Animator with the state `GUIController.PrizeEntranceState`, so one
 * name starts any of them.
 */
namespace LootLane.Content;

/// <summary>The set behind the reward panel: a blue glow in which the safe opens and its prize turns.</summary>
public static class RewardSet
{
    /// <summary>
    /// The camera stands this far back on z and the set the same distance in front of it, so the
    /// set keeps the root's z of 0.
    /// </summary>
    private const float CameraDistance = 8.5f;

    private static readonly Color Night = 0x101A52;

    private static readonly Mesh Glow = MeshKit.Make(kit =>
        kit.Blob(default, new(2.7f, 3.3f), -Vector3.UnitZ, 0x1668B0, core: 0.12f, sides: 40));

    /// <summary>
    /// The prize rises from -0.1 to 0.4 at 0.35 s and settles at 0.1 by 0.6 s; z stays at -1, on
    /// the camera's side of the set.
    /// </summary>
    private static readonly AnimationClip Entrance = new AnimationClip("Entrance", 0.6f)
        .Move("", Curve.Smooth((0, new Vector3(0, -0.1f, -1)), (0.35f, new Vector3(0, 0.4f, -1)),
            (0.6f, new Vector3(0, 0.1f, -1))));

    /// <summary>
    /// One graph serves the mesh prizes because their entrance is the same; the holders need their
    /// own, as their scales differ.
    /// </summary>
    private static readonly AnimatorGraph PrizeGraph =
        new AnimatorGraph().State(GUIController.PrizeEntranceState, Entrance);

    public static void Build(GUIController gui, SceneObject root)
    {
        gui.cameraItemBox = root.AddChild("ItemBoxCamera", new Vector3(0, 0, -CameraDistance)).With(new Camera
        {
            Depth = GuiStage.ItemBoxCameraDepth,
            Layers = LayerMask.Of(Layers.ItemBox),
            FieldOfView = 30,
            Background = Night,
        });
        gui.cameraItemBox.SetActive(false);

        // Under the camera, so that nothing of it moves while the panel is closed.
        var set = gui.cameraItemBox.AddChild("Set", new Vector3(0, 0.1f, CameraDistance));
        set.AddMesh("Glow", Glow, new Vector3(0, 0, 3), Material.Light);
        var twinkles = EffectStyles.Sparkles(Kit.Pale, 0, speed: 0.1f, seconds: 2).Streaming(9);
        set.AddChild("Twinkles", Vector3.UnitZ * 2)
            .With(new ParticleEmitter(twinkles with { Area = new(3, 5, 0), Size = (0.08f, 0.22f) }));

        gui.box = set.AddChild(Safe.Build());
        (gui.box.LocalEuler, gui.box.LocalScale) = (new Vector3(-12, 20, -4), new Vector3(1.25f));
        gui.boxItemBack = AddRays(set, Color.Hex(0x40B8FF, 0.45f), count: 10, radius: 3.2f, turn: 0.3f);
        gui.boxItemBack2 = AddRays(set, Kit.Gold.WithAlpha(0.8f), count: 7, radius: 1.8f, turn: -0.2f);

        AddEffects(gui, set);
        AddPrizes(gui, set);
        // Has to come last: an object added to the set after this call would keep its own layer
        // and the camera could miss it.
        set.SetLayerOfTree(Layers.ItemBox);
    }

    private static void AddEffects(GUIController gui, SceneObject set)
    {
        const float burstSeconds = 0.68f;
        var flash = EffectStyles.Flash(Kit.Gold, size: 3.6f, seconds: 0.45f);
        var burst = EffectStyles.Sparkles(Kit.Gold, 18, speed: 8, seconds: 0.7f);
        gui.boxInParticles = set.AddChild(Effect.Build("Opening",
            flash with { Texture = EffectSprites.Glow, Delay = burstSeconds },
            burst with { Size = (0.2f, 0.35f), Delay = burstSeconds }));

        var glitter = EffectStyles.Sparkles(Kit.Gold, 0, speed: 2.6f, seconds: 1).Streaming(12);
        gui.boxParticles = set.AddChild(Effect.Build("Celebration",
            EffectStyles.Ring(Color.White, size: 3.5f, seconds: 0.5f),
            EffectStyles.Stars(16, speed: 7, seconds: 1.2f),
            glitter with { Size = (0.15f, 0.3f), Drag = 1 }));
    }

    private static void AddPrizes(GUIController gui, SceneObject set)
    {
        gui.boxImpulse = Prize(PickUpModels.Nitro);
        gui.boxShield = Prize(PickUpModels.Shield);
        gui.boxFullMultiply = Prize(PickUpModels.ScoreStar);
        gui.boxCoin = Prize(Treasure.Coins);
        gui.boxBill = Prize(Treasure.Bills);
        gui.boxPackCoin = Prize(Treasure.CoinSack);
        gui.boxPackBill = Prize(Treasure.BillSack);
        gui.vehicleTransformInPanelReward = Holder("Vehicle", scale: 0.8f, drop: 0.45f);
        gui.characterTransformInPanelReward = Holder("Character", scale: 1.1f, drop: 0.8f);

        // The animator moves the outer object, while tilt and scale, which the clip leaves alone,
        // stay as set here. ItemInBox sits on the inner model, apart from that movement.
        SceneObject Prize(Mesh mesh)
        {
            var prize = set.AddChild("Prize").With(new Animator(PrizeGraph));
            (prize.LocalEuler, prize.LocalScale) = (new Vector3(-22, 0, 0), new Vector3(1.25f));
            prize.AddMesh("Model", mesh).With(new ItemInBox());
            return prize;
        }

        // A catalogue model stands on its origin, so it is lowered to turn about its middle.
        SceneObject Holder(string name, float scale, float drop)
        {
            // At scale 0.8 the holder grows from nothing to 0.92 at 0.4 s and settles at 0.8 by
            // 0.6 s, while it turns from 110 degrees at 40 a second.
            var entrance = new AnimationClip("Entrance", 12)
                .Scale("", Curve.Smooth((0, Vector3.Zero), (0.4f, new Vector3(scale * 1.15f)),
                    (0.6f, new Vector3(scale))))
                .Turn("", time => new Vector3(0, 110 + 40 * time, 0));
            // The tilt needs an outer object, since the clip writes the holder's own rotation and
            // would replace it.
            var tilt = set.AddChild(name, new Vector3(0, -drop, -1));
            tilt.LocalEuler = new Vector3(-12, 0, 0);
            return tilt.AddChild("Holder")
                .With(new Animator(new AnimatorGraph().State(GUIController.PrizeEntranceState, entrance)));
        }
    }

    private static SceneObject AddRays(SceneObject set, Color color, int count, float radius, float turn)
    {
        var mesh = MeshKit.Make(kit =>
        {
            for (var ray = 0; ray < count; ray++)
            {
                // Disposed at the end of each pass, so a ray's turn does not add to the last one;
                // ten rays stand 36 degrees apart.
                using var turned = kit.At(default, new(0, 0, 360f * ray / count));
                kit.Polygon(-Vector3.UnitZ, Paint.Glowing(color), default, new(-0.16f, 1, 0), new(0.16f, 1, 0))
                    .Recolor((place, own) => place.Y > 0 ? own.WithAlpha(0) : own);
            }
        });
        var rays = set.AddMesh("Rays", mesh, new Vector3(0, 0.1f, 2), Material.Light);
        // The rays are 1 long in the mesh, so the scale is the radius itself.
        rays.LocalScale = new Vector3(radius, radius, 1);
        return rays.With(new ItemBackInBox
        {
            startTime = 0.5f,
            endTime = 12,
            speedRot = turn,
            scaleSpeed = 0.12f,
            minScale = new(0.01f, 0.01f, 1),
        });
    }
}
