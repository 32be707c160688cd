namespace LootLane.Content;

/// <summary>One part of town. The patterns in data/road/streets name its pieces.</summary>
public sealed record Theme(RoadSurface Road, Func<Template> Crossroad, params StreetPiece[] Pieces)
{
    public IEnumerable<Template> Templates => [Crossroad(), .. Pieces.Select(piece => piece.Template)];
}
