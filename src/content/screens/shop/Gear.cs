namespace LootLane.Content;

/// <summary>How the screens name and picture one of the three things that a vehicle can carry into a run.</summary>
public sealed record Gear(string Name, string Icon, string Term, Color Color)
{
    public static Gear Nitro { get; } = new("Nitro", "nitro", "ITEMS/NITRO", 0x9CE4FF);

    public static Gear Shield { get; } = new("Shield", "shield", "ITEMS/SHIELD", 0x5CF0D8);

    public static Gear Multiplier { get; } = new("Multiplier", "multiplier", "ITEMS/MULTIPLIER", Kit.Gold);

    /// <summary>One mark of a level bar, white for tinting.</summary>
    public static Template LevelMark { get; } = new("Level", mark => mark.Add(new Sprite("menu/level")));

    /// <summary>The width of a mark, counted in the gaps between marks.</summary>
    public static float LevelMarkSize => 7;

    public static Color OpenLevel => 0x5A78D6;

    public static Color UnreachableLevel => Color.Hex(0x5A78D6, alpha: 0.14f);

    public string AboutTerm => $"{Term}_ABOUT";

    /// <summary>The icon in a dark hollow, before light that turns while its component is enabled.</summary>
    public GUIRotation AddPortrait(Widget card, int x, int size)
    {
        var well = card.Well(x, 4, size, size);
        var rays = well.Rays(0, 0, size - 10, Color).Require<GUIRotation>();
        well.Icon(Icon, 0, 0, size * 76 / 100);
        return rays;
    }

    /// <summary>Lets the portrait at that place say what the gear does, for as long as it is held down.</summary>
    public void AddHelp(Widget card, int x, int size)
    {
        const int width = 660;
        var portrait = card.Place($"Help{Name}", new Widget { TakesTouches = true }, x, 4, size, size);
        portrait.Icon("info", 14 - size / 2, size / 2 - 14, 64);
        var box = card.Board(x + (size + width) / 2, 0, width, card.Height - Kit.Gap);
        var text = box.Term(AboutTerm, 0, 8, width - 2 * Kit.Margin).Wrapped(150);
        // Above the row's level marks, which are only made when the panel first opens.
        box.Depth = text.Depth = 1;
        var opening = box.Owner.Add(new ScaleTween { Duration = 0.15f, Easing = Ease.Out });
        portrait.With(new HelpboxController { helpBox = opening });
    }

    public static Widget AddLevelBar(Widget card, int left, int y, int width, int height) =>
        card.Picture("kit/rounded", left + width / 2f, y, width, height).Tinted(Kit.Ink).Named("Levels");
}
