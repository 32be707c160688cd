using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>The one camera of the menu, the intro and the run.</summary>
public static class ChaseCamera
{
    /// <summary>The share of the intro for which the camera watches the bank before it swings.</summary>
    private const float SwingStart = 0.3f;

    /// <summary>The swing ends this far short of the chase, and the camera's glide closes the rest.</summary>
    private const float GlideLeft = 0.25f;

    /// <summary>The orbit is flattened on the left, to stay clear of the houses there.</summary>
    private const float OrbitBulge = 0.45f;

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

    /// <summary>An orbit round the moving vehicle, from wherever the menu's slow swing has got to.</summary>
    private static AnimationClip Intro(RunTable table, CameraFollow follow)
    {
        return new AnimationClip(GameController.IntroClipName, table.IntroSeconds).Turn("", Euler).Move("", Place);

        float Swing(float time) => Maths.Smooth(Maths.InverseLerp(SwingStart, 0.98f, time / table.IntroSeconds));

        Vector3 Euler(float time) =>
            Vector3.Lerp(MainMenuSceneController.Instance.cameraRotation, new Vector3(follow.angle, 0, 0), Swing(time));

        Vector3 Place(float time)
        {
            var menu = MainMenuSceneController.Instance;
            var vehicle = PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex];
            var behind = GlideLeft - (vehicle.cameraNearer ? follow.distanceSmall : follow.distanceDefault);
            var pitch = follow.angle * Maths.DegreesToRadians;
            var swing = Swing(time);

            var forward = Rotations.Euler(Euler(time)).Turn(Vector3.UnitZ);
            var aim = Vector3.Lerp(
                new Vector3(0, menu.cameraHeight, menu.cameraCurrentZ), new Vector3(0, follow.height - behind * MathF.Tan(pitch), 0), swing);
            var place = vehicle.Vehicle.Position.WithY(0) + aim -
                        forward * Maths.Lerp(menu.cameraCurrentDistanceToVehicle, behind / MathF.Cos(pitch), swing);
            return place.WithX(place.X * (1 - OrbitBulge * MathF.Sin(swing * MathF.PI)));
        }
    }
}
