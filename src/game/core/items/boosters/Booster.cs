namespace LootLane.Game;

/// <summary>A slot that shows one of its child pick-ups, drawn by chance among those that have cooled down.</summary>
public sealed class Booster : CollectableType
{
    private const float LowestDraw = 1;
    private const float HighestDraw = 100;

    /// <summary>Percent.</summary>
    public float appearanceProbability;

    public TypeProbability[] boosterTypeProbabilities = [];

    /// <summary>Nothing: the candidate inside is picked up instead.</summary>
    public override void ItemGet(Controller controller) { }

    public override void Enable()
    {
        foreach (var candidate in boosterTypeProbabilities) candidate.item.SetItemActive(false);
        if (CheckTime() && Draw() <= appearanceProbability && SelectBooster() is { } choice) SetBooster(choice);
    }

    private static float Draw() => Dice.Range(LowestDraw, HighestDraw);

    private static bool CheckBoosterAvailability(Item candidate) =>
        BoosterManager.Instance.HasCooledDown(candidate.itemType);

    private bool CheckTime() => BoosterManager.Instance.HasCooledDown(itemType);

    private Item? SelectBooster()
    {
        if (!CanDrawAnyAvailable()) return null;
        while (CandidateAt(Draw()) is { } drawn)
        {
            if (CheckBoosterAvailability(drawn)) return drawn;
        }

        return null;
    }

    private Item? CandidateAt(float draw)
    {
        var sum = 0f;
        foreach (var candidate in boosterTypeProbabilities)
        {
            sum += candidate.probability;
            if (draw <= sum) return candidate.item;
        }

        return null;
    }

    // A candidate that no draw can reach must not keep the draws going.
    private bool CanDrawAnyAvailable()
    {
        var sum = 0f;
        foreach (var candidate in boosterTypeProbabilities)
        {
            var from = MathF.Max(sum, LowestDraw);
            sum += candidate.probability;
            if (MathF.Min(sum, HighestDraw) > from && CheckBoosterAvailability(candidate.item)) return true;
        }

        return false;
    }

    private void SetBooster(Item choice)
    {
        BoosterManager.Instance.StartCooldown(choice.itemType);
        BoosterManager.Instance.StartCooldown(itemType);
        SetItemActive(true);
        choice.SetItemActive(true);
    }

    /// <summary>A candidate and its chance in percent.</summary>
    public sealed class TypeProbability
    {
        public required Item item;
        public float probability;
    }
}
