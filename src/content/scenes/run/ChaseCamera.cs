using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>The one camera of the menu, the intro and the run.</summary>
public static class ChaseCamera
{
    // Shares of the intro. The camera watches the bank, glances down the street once the police car is on it (at 0.4),
    // and then swings behind the vehicle.
    private const float GlanceStart = 0.35f, GlanceEnd = 0.53f, SwingStart = 0.57f, SwingEnd = 0.99f;

    private const float GlanceDegrees = 22;

    /// <summary>The swing ends this far short of the chase, and the camera's glide closes the rest.</summary>
    private const float GlideLeft = 0.25f;

    /// <summary>The orbit draws in by this share on the left, to stay clear of the houses there.</summary>
    private const float OrbitPinch = 0.38f;

    /// <summary>Before it swings the camera rises by these angles, to see the guards over the driver's head.</summary>
    private static readonly Vector3 Crane = new(15, 2, 0);

    public static SceneObject Build(RunTable table)
    {
        var chase = table.Chase;
        var follow = new CameraFollow
        {
            distanceDefault = -chase.Behind,
            distanceSmall = -chase.BehindSmall,
            height = chase.Height,
            angle = chase.Pitch,
        };
        return new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(
            new Camera { IsOutdoors = true, Layers = Layers.World }, new ClipPlayer(Intro(table, follow)), follow);
    }

    private static AnimationClip Intro(RunTable table, CameraFollow follow) =>
        new AnimationClip(GameController.IntroClipName, table.IntroSeconds)
            .Move("", time => Orbit(follow, time / table.IntroSeconds).Place)
            .Turn("", time => Orbit(follow, time / table.IntroSeconds).Euler);

    /// <summary>A pose on the way round the moving vehicle, from wherever the menu's slow swing has got to.</summary>
    private static (Vector3 Place, Vector3 Euler) Orbit(CameraFollow follow, float share)
    {
        var menu = MainMenuSceneController.Instance;
        var vehicle = PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex];
        var behind = GlideLeft - (vehicle.cameraNearer ? follow.distanceSmall : follow.distanceDefault);
        var pitch = follow.angle * Maths.DegreesToRadians;
        var swing = Maths.Smooth(Maths.InverseLerp(SwingStart, SwingEnd, share));

        var menuAim = new Vector3(0, menu.cameraHeight, menu.cameraCurrentZ);
        var chaseAim = new Vector3(0, follow.height - behind * MathF.Tan(pitch), 0);
        var craned = menu.cameraRotation + Crane * Maths.Smooth(Maths.InverseLerp(0, GlanceStart, share));
        craned.Y += GlanceDegrees * Maths.Smooth(Maths.InverseLerp(GlanceStart, GlanceEnd, share));
        var heading = Rotations.Euler(Vector3.Lerp(craned, new Vector3(follow.angle, 0, 0), swing));
        var range = Maths.Lerp(menu.cameraCurrentDistanceToVehicle, behind / MathF.Cos(pitch), swing);
        var sight = heading.Turn(Vector3.UnitZ) * range;
        var nearness = 1 - OrbitPinch * MathF.Sin(swing * MathF.PI);
        sight *= new Vector3(nearness, 1, nearness);
        var aim = vehicle.Vehicle.Position.WithY(0) + Vector3.Lerp(menuAim, chaseAim, swing);
        return (aim - sight, Rotations.Look(sight).ToEuler());
    }
}
