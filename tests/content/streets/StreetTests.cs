/*
 * Checks the roadside in two ways. The building patterns and the pieces' geometry are examined as
 * data, without driving: slots must be filled exactly once and the lanes kept clear. The moving
 * pieces are spawned ahead of a driving player by Place, and then watched until they have crossed,
 * bounced or stopped.
 */
namespace LootLane.Tests;

public sealed class StreetTests
{
    /// <summary>
    /// Solid corners lower than this count as hanging over the lanes.
    /// </summary>
    private const float Headroom = 8;

    /// <summary>The outer side of a vehicle in an outer lane.</summary>
    private static readonly float LanesHalfWidth = Lanes.Width + VehicleRig.BoxSize.X / 2;

    private static IEnumerable<StreetPiece> Pieces => Streets.Themes.SelectMany(theme => theme.Pieces);

    [Fact]
    public void Every_pattern_fills_each_slot_once_with_pieces_of_its_theme()
    {
        using var game = TestGame.InMenu();
        var road = PatternSystem.Instance;
        foreach (var (index, pattern) in road.patternBuilding.Index())
        {
            var theme = Streets.Themes[road.buildingPatternTheme[index]];
            List<(RoadSide Side, int Slot)> filled = [];
            foreach (var side in RoadSide.OrderedSides)
            {
                // A cell of 0 is empty; any other number counts from 1, so 3 means
                // building_Pref[2].
                foreach (var (slot, number) in pattern.StateBuildingOn(side).Index().Where(cell => cell.Item > 0))
                    filled.AddRange(SlotsOf(road.building_Pref[number - 1], theme, side, slot));
            }

            foreach (var side in RoadSide.OrderedSides)
            {
                // Comparing the sorted slots with 0, 1, 2 and so on catches a gap, an overlap and
                // a piece that runs past either end.
                Assert.Equal(Enumerable.Range(0, PatternSystem.BuildingSlots),
                    filled.Where(cell => cell.Side == side).Select(cell => cell.Slot).Order());
            }
        }
    }

    [Fact]
    public void Nothing_solid_hangs_low_over_the_lanes()
    {
        using var game = new GameDriver();
        // Corners are in the piece's own space, so the right roadside's X is added to measure them
        // from the middle of the road.
        var overhanging = Pieces.Where(piece => piece.Template.Build().GetAllInTree<MeshRenderer>()
            .Where(shown => shown.Material == Material.Solid)
            .SelectMany(shown => shown.Mesh.Geometry.Vertices.Select(corner => shown.Owner.ToWorld(corner.Position)))
            .Any(place => place.Y < Headroom && MathF.Abs(RoadSide.Right.Position.X + place.X) < LanesHalfWidth));

        Assert.Empty(overhanging.Select(piece => piece.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_beach_ball_crosses_the_road_from_either_side_and_does_no_harm(int side)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(8);
        var lot = Place(game, "Volleyball", side);
        var ball = lot.Owner.GetInTree<SoccerBall>()!;

        // Multiplying by side lets one condition serve both: from the right the ball must pass the
        // left lane's centre, from the left the right one's.
        game.WaitUntil(() => ball.Position.X * side < -Lanes.Width, seconds: 5);
        Assert.True(ball.Position.Z > game.Player.Position.Z);
        Assert.InRange(ball.Position.Y, 0, 3);

        // Puts the ball just ahead of the vehicle to force a hit, which must throw it above 3 and
        // cost no life.
        ball.Position = game.Player.Position + new Vector3(0, 0.5f, 1.5f);
        game.Wait(seconds: 0.5f);
        Assert.True(ball.Position.Y > 3);
        Assert.Equal(1, game.Attributes.life);
    }

    [Fact]
    public void A_forklift_drives_on_turning_wheels_and_keeps_off_the_road()
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(6);
        var truck = Place(game, "ForkliftYard", side: 1).atrezo[0].obj;
        var (start, wheel) = (truck.Position, truck.GetInTree<WheelRotation>()!);

        // Waits for the wheels to start before waiting for them to stop, as a truck that has not
        // set off could pass for one that has arrived.
        game.WaitUntil(() => wheel.t > 0, seconds: 8);
        game.WaitUntil(() => !wheel.rotate, seconds: 10);

        // On the right side a larger X is further from the road.
        Assert.True(truck.Position.X > start.X + 1);
    }

    private static Building Place(TestGame game, string name, int side)
    {
        var roadside = side > 0 ? RoadSide.Right : RoadSide.Left;
        var building = Pieces.Single(piece => piece.Name == name).Template
            .Spawn(roadside.Position.WithZ(game.Player.Position.Z + 42), Rotations.Euler(roadside.Angle))
            .Require<Building>();
        building.Enable();
        return building;
    }

    /// <summary>
    /// Lists the slots that a piece covers from its cell. A crossroad takes six on both sides, so
    /// slot 10 gives 7 to 12 twice over. Other pieces extend upwards on the right and downwards on
    /// the left: three slots from 4 are 4 to 6 or 2 to 4.
    /// </summary>
    private static IEnumerable<(RoadSide, int)> SlotsOf(Template template, Theme theme, RoadSide side, int slot)
    {
        if (template.Name == theme.Crossroad().Name)
            return from either in RoadSide.OrderedSides
                   from taken in Enumerable.Range(slot - 3, 6)
                   select (either, taken);

        var slots = (int)(theme.Pieces.Single(piece => piece.Name == template.Name).Length / StreetPiece.SlotLength);
        return Enumerable.Range(side == RoadSide.Right ? slot : slot - slots + 1, slots).Select(taken => (side, taken));
    }
}
