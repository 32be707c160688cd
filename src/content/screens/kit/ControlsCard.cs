/*
 * Draws a dark well with two rows, steering above nitro, each with its icon and texts on the left
 * and its keys on the right.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>The gestures of a run, each with the keys that do the same.</summary>
public static class ControlsCard
{
    private const int Height = 250, KeySize = 76, WideKey = 3 * KeySize + 2 * KeyGap, KeyGap = 8;

    public static void Controls(this Widget parent, float x, float y, int width)
    {
        var well = parent.Well(x, y, width, Height);
        // Key places count from keysLeft: four keys take 4 * 76 + 3 * 8 = 328 pixels, so the last
        // ends Gap short of the well's right edge.
        var (left, keysLeft) = (Gap - width / 2, width / 2 - Gap - KeySize - KeyGap - WideKey);

        var steering = Row("STEER", "garage", 56);
        Key(steering, 0).Text("A", 0, 6, KeySize);
        Key(steering, 1).Text("D", 0, 6, KeySize);
        Key(steering, 2).Icon("back", 0, 6, 46);
        Key(steering, 3).Icon("back", 0, 6, 46).Mirrored = true;

        var nitro = Row("NITRO", "nitro", -56);
        Key(nitro, 0).Text("Q", 0, 6, KeySize);
        Key(nitro, 1, WideKey).Term("CONTROLS/SPACE", 0, 6, WideKey - Gap, 38);

        Widget Row(string name, string icon, int rowY)
        {
            var row = well.Group(name, 0, rowY, width, Height / 2);
            row.Icon(icon, left + 42, 0, 84);
            row.Term($"CONTROLS/{name}", 0, 22, 260, 40).From(left + 100);
            row.Note($"CONTROLS/{name}_GESTURE", 0, -24, 260, SmallText).From(left + 100);
            return row;
        }

        // Measures from the key's left edge, so a wide key at place 1 covers places 1 to 3 and
        // ends level with the row above.
        Sprite Key(Widget row, int place, int keyWidth = KeySize) =>
            row.Picture("kit/key", keysLeft + place * (KeySize + KeyGap) + keyWidth / 2f, 0, keyWidth, KeySize + 6);
    }
}
