/*
 * Lists the pick-up templates by name and builds the coin, the plain items, the power-ups and the
 * booster slot. The PowerUps array is the single source for power-up names, looks and components.
 * All makes a template from each entry, BuildSlot makes a candidate from each, and ItemTuning
 * checks its rows against PowerUpNames. Construction goes from BuildPowerUp to Build to Furnish,
 * each adding what the one before left open, while coins skip straight to Furnish. Durations,
 * chances and cooldowns come from the tuning, looked up by name.
 */
using static LootLane.Content.PickUpModels;

namespace LootLane.Content;

/// <summary>
/// The pick-ups. Each floats above its origin, at the height of a vehicle whose wheels are level with that.
/// </summary>
internal static class PickUpTemplates
{
    private const float FloatHeight = 0.6f;

    /// <summary>Larger than a coin, so that what is rare stands out in a line of them.</summary>
    private const float RareScale = 1.15f;

    private const float SwaySeconds = 1.3f;

    /// <summary>How far a coin leans from the axis it spins about, which points at the player.</summary>
    private const float CoinWobbleDegrees = 32;

    /// <summary>
    /// These colours must stay above PowerUps. Static fields are set in the order they are written,
    /// and the array reads the colours while it is being made.
    /// </summary>
    private static readonly Color TwiceColor = 0xFF8AD0;
    private static readonly Color FiveTimesColor = 0x5CE6FF;
    private static readonly Color TenTimesColor = 0xC07BFF;

    /// <summary>
    /// Shapes that would almost vanish when seen edge-on. Build makes them sway and never spin
    /// fully.
    /// </summary>
    private static readonly Mesh[] FlatShapes =
        [PickUpModels.Bill, PickUpModels.Magnet, PickUpModels.Shield, ScoreStar];

    /// <summary>
    /// Swings 38 degrees to either side and returns to the middle at the end, so the loop has no
    /// jump. A quarter of the way in, at 0.325 seconds, it is at its full 38.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip("Sway", SwaySeconds, loops: true)
        .Turn("", time => new(0, 38 * MathF.Sin(MathF.Tau * time / SwaySeconds), 0));

    /// <summary>
    /// A name here must equal its key in the tuning table, because duration and chance are looked
    /// up by it. An entry added here needs a row there as well.
    /// </summary>
    private static readonly PowerUp[] PowerUps =
    [
        new("nitro", Nitro, NitroBlue, tuning => new Sprint { itemEffectValue = tuning.NitroSpeed }),
        new("magnet", PickUpModels.Magnet, MagnetRed, _ => new MagnetItem()),
        new("shield", PickUpModels.Shield, ShieldTeal, _ => new Game.Shield()),
        ScoreTimes(2, StarOrange), ScoreTimes(5, FiveTimesColor), ScoreTimes(10, TenTimesColor),
        CoinsTimes(2, TwiceColor), CoinsTimes(5, FiveTimesColor), CoinsTimes(10, TenTimesColor),
        new("billX2", PickUpModels.Bill, Palette.BillGreen, _ => new BillMultiply(), Factor: 2),
    ];

    public static IEnumerable<string> PowerUpNames => PowerUps.Select(powerUp => powerUp.Name);

    /// <summary>
    /// The lesson's shield is the ordinary one with SpringsUp added. Single finds it by name and
    /// throws if the entry "shield" is renamed or doubled.
    /// </summary>
    public static IEnumerable<Template> All(ItemTuning tuning) =>
    [
        new("coin", root => BuildCoin(root, tuning)),
        new("bill", root =>
            Build(root, new Game.Bill { value = tuning.BillValue }, PickUpModels.Bill, Palette.BillGreen)),
        new("token", root => Build(root, new Collect(), Token, TokenPink)),
        new("magicBox", root => Build(root, new Game.MagicBox(), PickUpModels.MagicBox, BoxPurple)),
        .. Symbols.Select((mesh, digit) =>
            new Template($"symbol{digit}", root =>
                Build(root, new MissionItem { itemEffectValue = digit }, mesh, SymbolCyan))),
        new("lessonShield", root =>
            BuildPowerUp(root.With(new SpringsUp()), PowerUps.Single(powerUp => powerUp.Name == "shield"), tuning)),
        new("booster", root => BuildSlot(root, tuning)),
        .. PowerUps.Select(powerUp => new Template(powerUp.Name, root => BuildPowerUp(root, powerUp, tuning))),
    ];

    /// <summary>
    /// The slot's own cooldown comes first, then one for each row of the table. A row has only a
    /// name, so its item type is read from the sample of the road item with that name.
    /// </summary>
    public static IEnumerable<BoosterManager.BoosterCooldown> Cooldowns(ItemTuning tuning) =>
    [
        new() { itemType = Item.TypeItem.ItemBooster, cooldown = tuning.SlotCooldown },
        .. tuning.PowerUps.Select(row => new BoosterManager.BoosterCooldown
        {
            itemType = RoadItems.Named(row.Key).Sample.Require<Item>().itemType,
            cooldown = row.Value.Cooldown,
        }),
    ];

    /// <summary>
    /// The factor makes the name as well as the effect, so 5 yields "scoreX5" and needs a table row
    /// called that.
    /// </summary>
    private static PowerUp ScoreTimes(int factor, Color glow) =>
        new($"scoreX{factor}", ScoreStar, glow, _ => new ScoreMultiplier(), factor);

    private static PowerUp CoinsTimes(int factor, Color color) =>
        new($"coinX{factor}", CoinStack, color, _ =>
            new CoinMultiplier { coinMaterial = MultipliedCoinMaterial, multiplierColor = color }, factor);

    private static void BuildCoin(SceneObject root, ItemTuning tuning)
    {
        var model = root.AddChild("Model", new(0, FloatHeight, 0));

        // Spun upright, a whole line of coins would be edge-on at once. This way they wobble and always show a face.
        model.LocalEuler = new(-90, 0, 0);
        var disc = model.AddChild("Disc");
        // Undoes the parent's quarter turn so that the disc stands up again, and adds the lean.
        // The parent does the spinning, which turns the lean into a wobble.
        disc.LocalRotation = Rotations.Euler(0, 0, CoinWobbleDegrees) * Rotations.Euler(90, 0, 0);
        var (standard, multiplier) = AddCoin(disc);
        // The coin holds both looks, so it can change from one to the other without being rebuilt.
        var coin = new Game.Coin { value = tuning.CoinValue, standardCoin = standard, multiplierCoin = multiplier };
        Furnish(root, coin, model, new(0.7f, 0.9f, 0.5f), shadowWidth: 0.6f);
    }

    /// <summary>
    /// Adds the enlarged model and its halo, then passes on to Furnish. What the pick-up component
    /// is and does must be settled by the caller.
    /// </summary>
    private static void Build(SceneObject root, CollectableType pickUp, Mesh mesh, Color glow)
    {
        var model = root.AddMesh("Model", mesh, new(0, FloatHeight + 0.1f, 0));
        model.LocalScale = new(RareScale);
        // A flat shape plays the sway clip, and from here "model" means its sparks. Furnish then
        // sets the sparks as the part to rotate, or the spin would fight the sway on the shape
        // itself.
        if (FlatShapes.Contains(mesh))
        {
            model.Add(new ClipPlayer(Sway) { PlaysAutomatically = true });
            model = root.AddMesh("Sparks", Sparks, model.LocalPosition);
        }

        // Placed further along z than the model, which puts it behind the item as the player comes
        // up to it.
        pickUp.back = root.AddChild("Halo", new(0, FloatHeight + 0.15f, 0.55f))
            .With(new MeshRenderer(Halo, Material.Light) { Tint = glow });
        pickUp.itemBackRotate = pickUp.itemBackScale = true;
        Furnish(root, pickUp, model, new(0.9f, 0.9f, 0.6f), shadowWidth: 1.1f);
    }

    /// <summary>
    /// The last step for coins and items alike. The box is centred on the floating height and not
    /// on the road, and being a trigger it never stops the vehicle.
    /// </summary>
    private static void Furnish(SceneObject root, CollectableType pickUp, SceneObject model, Vector3 boxSize,
        float shadowWidth)
    {
        pickUp.model = model;
        pickUp.itemRotate = true;
        root.Tag = Tags.Item;
        root.With(new BoxCollider { Center = new(0, FloatHeight, 0), Size = boxSize, IsTrigger = true },
            new DropShadow(shadowWidth), pickUp);
    }

    /// <summary>
    /// Makes a new component on each call, so the template and the slot's candidate of one power-up
    /// do not share state.
    /// </summary>
    private static CollectableType BuildPowerUp(SceneObject root, PowerUp powerUp, ItemTuning tuning)
    {
        var pickUp = powerUp.Make(tuning);
        // Throws if the table has no row of this name, which is why ItemTuning.Check insists on
        // one for each power-up.
        pickUp.duration = tuning.PowerUps[powerUp.Name].Duration;
        // Without a factor the value set by Make stands. Nitro depends on this, as its effect
        // value is the speed from the tuning.
        if (powerUp.Factor is { } factor)
        {
            pickUp.itemEffectValue = factor;
            root.AddMesh("Factor", FactorLabel(factor), new(0.18f, FloatHeight - 0.05f, -0.66f));
        }

        Build(root, pickUp, powerUp.Mesh, powerUp.Glow);
        return pickUp;
    }

    /// <summary>
    /// Puts a ready-made child on the root for each power-up, all switched off, and gives the slot
    /// a list of them with their chances. The slot also has an appearance chance of its own.
    /// </summary>
    private static void BuildSlot(SceneObject root, ItemTuning tuning)
    {
        var slot = new Booster { itemType = Item.TypeItem.ItemBooster, appearanceProbability = tuning.SlotChance };
        slot.boosterTypeProbabilities = [.. PowerUps.Select(powerUp =>
        {
            var candidate = root.AddChild(powerUp.Name);
            // Switched off before its components are added, so that a candidate is never active
            // while half built.
            candidate.SetActive(false);
            var item = BuildPowerUp(candidate, powerUp, tuning);
            return new Booster.TypeProbability { item = item, probability = tuning.PowerUps[powerUp.Name].Chance };
        })];
        // Added last, when its list of candidates is complete.
        root.Add(slot);
    }

    /// <summary>
    /// Make is a function and not a finished component because each built object needs its own. The
    /// mesh, by contrast, is shared.
    /// </summary>
    private sealed record PowerUp(string Name, Mesh Mesh, Color Glow, Func<ItemTuning, CollectableType> Make,
        int? Factor = null);
}
