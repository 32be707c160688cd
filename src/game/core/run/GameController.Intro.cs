/*
 * Runs the opening scene as a coroutine and ends by starting the run. Play starts the menu's
 * animations, brings the chaser up to the parked vehicle, lets both drive until the camera clip is
 * over, then hands the camera to the follower and waits for it to face forward. StartPlaying comes
 * last because it sets the flags without which OnFrame runs no game step.
 */
namespace LootLane.Game;

// From the parked vehicle of the menu to the start of the run.
public sealed partial class GameController
{
    public const string IntroClipName = "Ini";

    /// <summary>The chaser arrives after the intro clip's length over this.</summary>
    private const float ChaserEntranceDivisor = 2.5f;

    /// <summary>
    /// Each frame counts as this long whatever the clock measured, so at a starter speed of 5 a
    /// step is 0.017 * 5 = 0.085 units.
    /// </summary>
    private const float IntroStepSeconds = 0.017f;
    private const float IntroEndMarginSeconds = 0.01f;

    /// <summary>The vehicle pulls away once the chaser is this near, and is at full speed at half of it.</summary>
    private const float IntroGap = 8;

    public IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;

        var look = SettingMaterial.Instance;
        var menu = MainMenuSceneController.Instance;
        look.SnowMoving();
        look.StartRoutine(look.SmoothStartWeather());
        Gui.StartPlaying();
        menu.StartAnimation();
        SoundManager.Instance.Play("Bank");

        var startTime = Clock.Time;
        // The camera must carry this clip, as its length times the scene. Both waits count from
        // startTime: with a 5 second clip the chaser enters at 2 seconds and the drive ends at
        // 4.99.
        var length = cameraFol.Require<ClipPlayer>()[IntroClipName]!.Clip.Length;
        while (Clock.Time - startTime < length / ChaserEntranceDivisor) yield return Wait.Frame;

        menu.StartEnemyAnimation();
        var runner = SelectedVehicle.Vehicle;
        var chaser = EnemyManager.Instance.followerEnemy.Owner;
        var move = IntroStepSeconds * Attributes.starterSpeed;
        menu.DisableSkinDommy();
        runner.Require<Controller>().EnablePilot();
        // Only the chaser moves here, towards positive Z, so it has to start behind the runner for
        // the gap to close.
        while (Gap(runner, chaser) > IntroGap)
        {
            yield return Wait.Frame;
            chaser.Position += Vector3.UnitZ * move;
        }

        menu.AnimationRace(ShopCharacter.Instance.carIndex);
        while (Clock.Time - startTime < length - IntroEndMarginSeconds)
        {
            yield return Wait.Frame;
            DriveStep(runner, chaser, move);
        }

        SoundManager.Instance.Play("InitSkid");
        SoundManager.Instance.Play("InitSkidBang");
        menu.EndEnemyAnimation();
        menu.EndAnimation();
        cameraFol.Init(runner);
        while (!cameraFol.IsLookingForward())
        {
            yield return Wait.Frame;
            DriveStep(runner, chaser, move);
        }

        if (!tutorial)
        {
            Gui.EnablePauseBtt();
            Gui.ShowConsumiblesBtt();
        }

        StartPlaying();
    }

    private static float Gap(SceneObject runner, SceneObject chaser) =>
        MathF.Abs(runner.Position.Z - chaser.Position.Z);

    private static void DriveStep(SceneObject runner, SceneObject chaser, float move)
    {
        // At a gap of 6 the runner moves (8 - 6) / 8, a quarter of the chaser's step. From 4 down
        // both take the same step, so the gap stops shrinking.
        var gap = Gap(runner, chaser);
        var runnerMove = gap > IntroGap / 2 ? Maths.Lerp(0, move, (IntroGap - gap) / IntroGap) : move;
        runner.Position += Vector3.UnitZ * runnerMove;
        chaser.Position += Vector3.UnitZ * move;
    }
}
