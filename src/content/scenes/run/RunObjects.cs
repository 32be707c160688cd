/*
 * Builds the scene objects that carry the play scene's tuning into its running components: the
 * game controller, the tutorial triggers and the main menu's scene. Each method is a factory that
 * reads distances and angles from a RunTable and returns a new object for the caller to place.
 * Nothing is kept between calls.
 */
namespace LootLane.Content;

/// <summary>The play scene's components that run the game, with their scene values.</summary>
public static class RunObjects
{
    private static readonly Vector3 TutorialZoneSize = new(8, 8, 1);

    public static GameController Controller(RunTable table, SceneObject camera) => new()
    {
        cameraFol = camera.Require<CameraFollow>(),
        enemyFollowDistanceDefault = table.Chase.ChaserGap,
        enemyFollowDistanceSmall = table.Chase.ChaserGapSmall,
    };

    /// <summary>The two zones span the whole street, so that no way of driving misses them.</summary>
    public static SceneObject TutorialZones(RunTable table)
    {
        var zones = new SceneObject("TutorialColliders") { Layer = Layers.Tutorial };
        string[] names = [Game.Controller.FirstTutorialZone, Game.Controller.SecondTutorialZone];
        // Zip stops at the shorter list, so a missing distance would silently drop a zone.
        // RunTable.Check insists on two, one for each name.
        foreach (var (name, z) in names.Zip(table.TutorialZones))
        {
            zones.AddChild(name, new Vector3(0, 0, z))
                .With(new BoxCollider { IsTrigger = true, Size = TutorialZoneSize })
                .SetActive(false);
        }

        return zones;
    }

    public static SceneObject MenuScene(RunTable table, ClipPlayer[] bankDoors, ClipPlayer[] bankPolices)
    {
        var menu = table.Menu;
        // The camera starts at Nearest, which is also its lower limit, so from there it can only
        // move away.
        return new SceneObject("MainMenuScene").With(new MainMenuSceneController
        {
            vehicleInitialPositionZ = menu.VehicleZ,
            cameraRotation = new Vector3(menu.Pitch, menu.Heading, 0),
            cameraHeight = menu.AimHeight,
            cameraInitialDistanceToVehicles = menu.Nearest,
            cameraMinDistanceToVehicles = menu.Nearest,
            cameraMaxDistanceToVehicles = menu.Farthest,
            vehicleMainMenuAnimation = VehicleClips.Idle,
            vehicleRaceAnimation = VehicleClips.Race,
            bankDoors = bankDoors,
            bankPolices = bankPolices,
        });
    }
}
