namespace LootLane.Tests;

/// <summary>One pattern, or all the steps of a multi-step one, laid out from z = 0 with its real hit boxes.</summary>
internal sealed class Stretch
{
    /// <summary>What follows a ramp this closely is driven over.</summary>
    private const float RoofGap = 1;

    private Stretch(PatternSystem track, int[] patterns)
    {
        Name = string.Join(" + ", patterns.Select(pattern => RoadData.Shipped.ItemPatterns[pattern].Name));
        Length = patterns.Length * PatternSystem.FloorLength;
        Difficulty = track.itemPatternDifficulty[patterns[0]];
        IsTutorial = track.tutorialPattern.Any(step => step.itemPattern == patterns[0]);
        var hazards =
            from floor in patterns.Index()
            from placed in Contents(track, floor.Item)
            let origin = placed.Place + Vector3.UnitZ * PatternSystem.FloorLength * (floor.Index + 0.5f)
            from obstacle in placed.Template.Sample.GetAllInTree<ObstacleType>()
            where obstacle is not (Throw or VerticalCoins)
            let box = obstacle.Require<BoxCollider>().Bounds
            select new Hazard(placed.Template.Name, obstacle, origin, new Bounds(box.Min + origin, box.Max + origin));
        Hazards = [.. hazards.OrderBy(hazard => hazard.Box.Min.Z)];

        foreach (var hazard in Hazards)
        {
            var ride = Rides.Find(known =>
                known[^1].SharesLaneWith(hazard) && hazard.Box.Min.Z < known[^1].Box.Max.Z + RoofGap);
            if (ride is not null) ride.Add(hazard);
            else if (hazard.Obstacle.SetIsRamp()) Rides.Add([hazard]);
        }
    }

    public string Name { get; }

    public float Length { get; }

    public int Difficulty { get; }

    /// <summary>It is only ever met at the starting speed.</summary>
    public bool IsTutorial { get; }

    public List<Hazard> Hazards { get; }

    /// <summary>Each ramp with what is driven over after it.</summary>
    public List<List<Hazard>> Rides { get; } = [];

    public static List<Stretch> AllOf(PatternSystem track)
    {
        var sequences = track.multiplePatterns.Select(multiple => multiple.patterns).ToList();
        var singles = Enumerable.Range(0, track.patternItem.Count).Except(sequences.SelectMany(steps => steps));
        return [.. sequences.Concat(singles.Select(pattern => new[] { pattern }))
            .Select(steps => new Stretch(track, steps))];
    }

    /// <summary>What a pattern places, and where on its floor.</summary>
    public static IEnumerable<(Template Template, Vector3 Place)> Contents(PatternSystem track, int pattern) =>
        from lane in RoadLane.OrderedPositions
        from slot in track.patternItem[pattern].GetPatternItemTypesOn(lane).Index()
        where slot.Item.X > 0
        select (track.item_Pref[(int)slot.Item.X - 1],
            track.defaulPositionItemByRoadPosition[lane][slot.Index].WithY(slot.Item.Y));

    /// <summary>
    /// All the road that a hazard can take up: a driving one goes on until it meets a standing one, or for ever.
    /// </summary>
    public Bounds Reach(Hazard hazard)
    {
        if (hazard.Obstacle is not MovingObstacle mover) return hazard.Box;
        var stops = Hazards.Where(other => other.Obstacle is Obstacle or Barricade && other.SharesLaneWith(hazard))
            .Select(other => other.Box);
        var box = hazard.Box;
        var behind = stops.Select(stop => stop.Max.Z).LastOrDefault(z => z < box.Min.Z, float.MinValue);
        var ahead = stops.Select(stop => stop.Min.Z).FirstOrDefault(z => z > box.Max.Z, float.MaxValue);
        var isOncoming = mover.speedMove * mover.Owner.Forward.Z < 0;
        return isOncoming ? box with { Min = box.Min.WithZ(behind) } : box with { Max = box.Max.WithZ(ahead) };
    }

    public sealed record Hazard(string Name, ObstacleType Obstacle, Vector3 Origin, Bounds Box)
    {
        public bool SharesLaneWith(Hazard other) => MathF.Abs(Box.Center.X - other.Box.Center.X) < Lanes.Width / 2;
    }
}
