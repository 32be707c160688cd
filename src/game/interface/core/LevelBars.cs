/*
 * Lays out rows of level marks and colours them. A row is built when its property is first read,
 * as long as the shop's highest level for that track, and is then kept, so a later change of that
 * maximum does not resize it. Subclasses hand a row to Paint with the levels of the item on show.
 * Paint only recolours, so it can be run again whenever a level changes.
 */
namespace LootLane.Game;

/// <summary>Three bars with a mark for each level of nitro, shield and score multiplier.</summary>
public abstract class LevelBars : Component
{
    private const int TopInset = 6, BottomInset = 4;

    public Color unreachebleLevelColor;
    public required Template spriteLevelPrefab;

    /// <summary>The width of a mark, counted in the gaps between marks.</summary>
    public float spriteSize;

    public required Widget nitroLevelsContainer, shieldLevelsContainer, multiplierLevelsContainer;

    private Sprite[]? _nitroLevels, _shieldLevels, _multiplierLevels;

    public Sprite[] nitroLevels => _nitroLevels ??= MakeBar(nitroLevelsContainer, ShopCharacter.Instance.NitroMaxLevel);

    public Sprite[] shieldLevels =>
        _shieldLevels ??= MakeBar(shieldLevelsContainer, ShopCharacter.Instance.ShieldMaxLevel);

    public Sprite[] multiplierLevels =>
        _multiplierLevels ??= MakeBar(multiplierLevelsContainer, ShopCharacter.Instance.MultiplierMaxLevel);

    /// <summary>Colours the marks that are filled, those that are within reach, and the rest.</summary>
    protected void Paint(Sprite[] bar, int filled, Color filledColor, int reach, Color openColor)
    {
        // Filled is tested before reach. With five marks, filled 2 and reach 4, marks 0 and 1 are
        // filled, 2 and 3 open, and 4 is out of reach.
        for (var i = 0; i < bar.Length; i++)
            bar[i].Color = i < filled ? filledColor : i < reach ? openColor : unreachebleLevelColor;
    }

    private Sprite[] MakeBar(Widget container, int levels)
    {
        var bar = new Sprite[Math.Max(levels, 0)];
        // A fraction of the container's width, which holds the marks and a gap before, between and
        // after them. With 4 levels and a spriteSize of 3 a gap is 1/17: the first mark spans 1/17
        // to 4/17, the last 13/17 to 16/17.
        var gap = 1 / (spriteSize * levels + levels + 1);
        for (var i = 0; i < bar.Length; i++)
        {
            var mark = spriteLevelPrefab.Build();
            mark.SetLayerOfTree(container.Owner.Layer);
            container.Owner.AddChild(mark);

            var left = gap * (i + 1) + gap * spriteSize * i;
            var sprite = bar[i] = mark.Require<Sprite>();
            sprite.Depth = nitroLevelsContainer.Depth;
            sprite.LeftAnchor.Set(container, left, 0);
            sprite.RightAnchor.Set(container, left + gap * spriteSize, 0);
            sprite.TopAnchor.Set(container, 1, -TopInset);
            sprite.BottomAnchor.Set(container, 0, BottomInset);
        }

        return bar;
    }
}
