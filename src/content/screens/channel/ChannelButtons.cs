/*
 * Builds a row with an age badge and the channel's buttons. Element makes the image, its ButtonMgr
 * and its caption for one kind, and AddTo then gives those in the table a face and click handling.
 * The row's CenteredRow sets the positions on each frame, so children that are switched off leave
 * no gap.
 */
using static LootLane.Content.Kit;
using static LootLane.Game.ButtonMgr;

namespace LootLane.Content;

/// <summary>The row of the distribution channel's buttons. Each hides itself where it does not belong.</summary>
public static class ChannelButtons
{
    private const int Side = 132, Pitch = 168;

    private static readonly (BTN Kind, string Icon, string Color)[] Buttons =
    [
        (BTN.REWARD, "video", "green"), (BTN.MOREGAME, "gift", "orange"), (BTN.YINSI, "lock", "blue"),
        (BTN.KEFU, "mail", "blue"), (BTN.LANG, "globe", "blue"), (BTN.EXIT, "exit", "red"),
    ];

    public static void AddTo(Widget screen, float y)
    {
        // With three children switched on, the first stands at 84 - 3 * 84 = -168 and the others
        // at 0 and 168.
        var row = screen.Group("ChannelButtons", 0, y, Screen.Width, Side).With(new CenteredRow { Pitch = Pitch });
        Element(row, BTN.AGE, "CHANNEL/AGE");
        foreach (var (kind, icon, color) in Buttons)
        {
            var element = Element(row, kind, $"CHANNEL/{kind}");
            element.Picture($"kit/button-{color}", 0, 0, Side, Side + FaceY).Icon(icon, 0, FaceY, 84);

            var (button, manager) = (element.Owner.Add(new CanvasButton()), element.Require<ButtonMgr>());
            if (kind == BTN.REWARD) button.Clicked += manager.clickReward;
            if (kind == BTN.LANG) button.Clicked += manager.changeLang;
        }
    }

    private static CanvasImage Element(Widget row, BTN kind, string caption)
    {
        var element = row.Place(kind.ToString(), new CanvasImage(), 0, 0, Side, Side)
            .With(new ButtonMgr { name = kind });
        // Four pixels less than the pitch, so that neighbouring captions do not touch.
        element.Term(caption, 0, -104, Pitch - 4, SmallText);
        return element;
    }
}
