namespace LootLane.Game;

// The getaway, in the order in which the run's intro calls it.
public sealed partial class MainMenuSceneController
{
    public const string IntroClip = "Ini";

    private static readonly Vector3 FollowerStart = new(0, 0, -5);

    /// <summary>The intro is playing.</summary>
    public bool anim;

    /// <summary>The police car is closing in.</summary>
    public bool enemyAnim;

    private static Controller Follower => EnemyManager.Instance.followerEnemy;

    public void StartAnimation()
    {
        anim = true;
        cameraSpring = lightsMainMenu = false;
        StopAllRoutines();

        var isNight = SettingMaterial.Instance.IsNight();
        ChosenVehicle.TurnPoliceLightsOff();
        SetHeadLights(ChosenVehicle, isNight);
        SetHeadLights(Follower, isNight);

        ChaseCamera.Require<ClipPlayer>().Play(IntroClip);
        foreach (var player in BankPlayers) player.Play();
        GameController.Instance.player?.DisablePilot();
    }

    public void StartEnemyAnimation()
    {
        enemyAnim = true;
        var follower = Follower.Owner;
        follower.SetActive(true);
        follower.LocalPosition = FollowerStart;
        follower.LocalRotation = Constants.RotationZero;
    }

    /// <summary>The vehicle pulls away.</summary>
    public void AnimationRace(int carIndex)
    {
        var vehicle = VehicleAt(carIndex).Owner;
        if (vehicle.GetInTree<ClipPlayer>() is { } player && !TryCrossFade(player, vehicleRaceAnimation)) player.Play();
        foreach (var wheel in vehicle.GetAllInTree<WheelRotation>()) wheel.EnableRotation(1);
    }

    public void EndEnemyAnimation() => enemyAnim = false;

    public void EndAnimation()
    {
        anim = false;
        ChaseCamera.Require<ClipPlayer>().Stop();
    }

    /// <summary>A cue of the intro with nothing to do: the robber sits in the vehicle from the start.</summary>
    public void DisableSkinDommy() { }
}
