/*
 * Builds two charge counters and two timer bars, then puts two controllers on the stage's root to
 * run them. AddCharges and AddTimer return the parts that the controllers need, so they have to
 * run first. Both controllers work on the same two bars: PowerUpDisplayController gets their
 * widgets, BoosterTimerViewController their sliders, icons, factors and sparks. Looks gives the
 * latter a table of pictures by item type.
 */
using static LootLane.Content.Kit;
using static LootLane.Game.BoosterTimerViewController;
using static LootLane.Game.Item;

namespace LootLane.Content;

/// <summary>The charge counters in the lower left corner, and the timer bars below the pause button.</summary>
public static class PowerUpDisplay
{
    private const int BarWidth = 290, BarIconSize = 104, RowPitch = 116;

    public static void Build(GuiStage stage, Widget screen)
    {
        var (nitroCharges, nitroAmount) = AddCharges(screen, "nitro", row: 0);
        var (shieldCharges, shieldAmount) = AddCharges(screen, "shield", row: 1);
        var nitro = AddTimer(screen, "NitroTimer", row: 0, Sky);
        var booster = AddTimer(screen, "BoosterTimer", row: 1, Gold);

        stage.Root.With(
            new PowerUpDisplayController
            {
                powerUpImpulse = nitroCharges,
                powerUpImpulseAmount = nitroAmount,
                powerUpShield = shieldCharges,
                powerUpShieldAmount = shieldAmount,
                nitroTimer = nitro.Bar.Require<Widget>(),
                boosterTimer = booster.Bar.Require<Widget>(),
            },
            new BoosterTimerViewController
            {
                boosterTimerElements = Looks(),
                sprintBar = nitro.Bar,
                sprintIcon = nitro.Icon,
                sprintIconMultiplier = nitro.Factor,
                sprintSpark = nitro.Spark,
                boosterBar = booster.Bar,
                boosterIcon = booster.Icon,
                boosterIconMultiplier = booster.Factor,
                boosterSpark = booster.Spark,
            });
    }

    private static (Widget Counter, Label Amount) AddCharges(Widget screen, string icon, int row)
    {
        const int size = 150;
        // Row 0 touches the left and bottom edges, since its centre is half the size away from
        // both; row 1 stands one size and a gap higher.
        var counter = screen.Picture("kit/medal", Left + size / 2, Bottom + size / 2 + row * (size + Gap), size, size);
        counter.Named($"Charges {icon}").Bumping().Hidden().AnchorTo(screen);
        counter.Icon(icon, 0, 2, 108);
        return (counter, counter.Text("0", 58, -44, 90, HeadingText));
    }

    private static (Slider Bar, Sprite Icon, Sprite Factor, SceneObject Spark) AddTimer(
        Widget screen, string name, int row, Color color)
    {
        // The bar's left end is 76 from the screen edge, which leaves room for the icon that hangs
        // over that end. Rows are 116 apart and icons 104 high, so neighbouring icons stay 12
        // clear of each other.
        var bar = screen.Bar(Left + 76 + BarWidth / 2, Top - 220 - row * RowPitch, BarWidth, 56, color).Named(name);
        var holder = bar.Require<Widget>();
        holder.AnchorTo(screen);
        var icon = holder.Icon("nitro", -BarWidth / 2 - Gap, 0, BarIconSize).Bumping(1.5f);
        var spark = icon.Spark();
        var factor = holder.Picture("", -BarWidth / 2 + 16, -36, 84, 56).Named("Factor");
        // Turns off the sprites but leaves the objects active. It has to follow the creation of
        // icon and factor to reach them, and it requires a Sprite on each direct child of the bar.
        foreach (var part in holder.Owner.Children) part.Require<Sprite>().Enabled = false;
        return (bar, icon, factor, spark);
    }

    /// <summary>
    /// Several items share an icon and differ only in the factor, as the three star entries do with
    /// 2, 5 and 10.
    /// </summary>
    private static BoosterTimerElements[] Looks() =>
    [
        Look(TypeItem.ItemSprint, "nitro"), Look(TypeItem.ItemMagnet, "magnet"), Look(TypeItem.ItemShield, "shield"),
        Look(TypeItem.ItemBillMultiply, "bill", 2),
        Look(TypeItem.ItemMultiplyX2, "star", 2), Look(TypeItem.ItemMultiplyX5, "star", 5),
        Look(TypeItem.ItemMultiplyX10, "star", 10),
        Look(TypeItem.ItemCoinMultiplyX2, "coin", 2), Look(TypeItem.ItemCoinMultiplyX5, "coin", 5),
        Look(TypeItem.ItemCoinMultiplyX10, "coin", 10),
    ];

    /// <summary>
    /// A factor of 5 with "star" gives "icons/star" and "kit/times-5"; the default of 1 leaves the
    /// multiplier picture's name empty. The spark takes its shape from the same icon, so the two
    /// match.
    /// </summary>
    private static BoosterTimerElements Look(TypeItem type, string icon, int factor = 1) => new()
    {
        typeItem = type,
        iconName = $"icons/{icon}",
        multiplierIconName = factor > 1 ? $"kit/times-{factor}" : "",
        spark = ShapeOf($"icons/{icon}"),
    };
}
