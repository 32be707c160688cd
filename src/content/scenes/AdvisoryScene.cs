/*
 * Builds a flat screen whose notice starts hidden, and gives that notice to a Health component
 * along with the name of the scene that comes next.
 */
namespace LootLane.Content;

/// <summary>The first scene: the notice on healthy play that some channels ask for.</summary>
public static class AdvisoryScene
{
    public const string Name = "health";

    public static IEnumerable<SceneObject> Build()
    {
        var screen = new FlatScreen("Advisory", Layers.Gui, depth: 0);
        // The "!" checks nothing at run time: without a camera in the screen's tree this line
        // throws.
        screen.Root.GetInTree<Camera>()!.Background = Kit.Ink;

        var notice = screen.Add(new Sprite("kit/backdrop"), 0, 0, Screen.Width, Screen.Height).Named("Notice").Hidden();
        var board = notice.Board(0, 40, 960, 1060);
        board.Heading("CHANNEL/ADVISORY_TITLE", 0, 510, 880);
        board.Icon("heart", 0, 290, 220).Pulsing();
        board.Well(0, -170, 880, 620).Term("CHANNEL/ADVISORY_TEXT", 0, 0, 810, 50).Wrapped(560);
        notice.Text("", 0, -600, 900).Tinted(Kit.Pale).Named("Agency");

        screen.Root.Add(new Health { health = notice.Owner, NextScene = BootScene.Name });
        return [ProgressionObjects.ChannelBridge(), new SceneObject("RewardNode").With(new RewardNode()), screen.Root];
    }
}
