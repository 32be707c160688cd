namespace LootLane.Content;

/// <summary>One part of town. The patterns in data/road/streets name its pieces.</summary>
public sealed record Theme(RoadSurface Road, Func<Template> Crossroad, params StreetPiece[] Pieces)
{
    /// <summary>Names the pieces that must not be seen twice at once, each with the piece that replaces it.</summary>
    public Theme WithLandmarks(params (string Landmark, string StandIn)[] pairs)
    {
        foreach (var (landmark, standIn) in pairs) Named(landmark).StandIn = Named(standIn);
        return this;

        StreetPiece Named(string name) => Pieces.Single(piece => piece.Name == name);
    }

    public IEnumerable<Template> Templates => [Crossroad(), .. Pieces.Select(piece => piece.Template)];
}
