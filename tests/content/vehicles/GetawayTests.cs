/*
 * Checks the vehicles and characters of the catalogue: that their models are distinct and within
 * bounds, that a missing design stops the launch, and that the chosen driver is shown, holds the
 * controls and performs in the shop. The catalogue is reached through PurchasesManager.Instance,
 * so each test starts a game before it reads an entry.
 */
using LootLane.Game.Purchases;

namespace LootLane.Tests;

public sealed class GetawayTests
{
    public static TheoryData<int> Vehicles
    {
        get
        {
            // The test data is listed before any test runs, so a game is started here just to have
            // a catalogue to count.
            using var game = new GameDriver();
            return [.. Enumerable.Range(0, Catalogue.vehicles.Length)];
        }
    }

    private static PurchasesManager Catalogue => PurchasesManager.Instance;

    [Fact]
    public void Every_entry_of_the_catalogue_has_a_model_of_its_own_that_fits_its_lane_and_its_budget()
    {
        using var game = TestGame.InMenu();
        Assert.Distinct(Catalogue.vehicles.Select(vehicle => VehicleModels.DesignOf(vehicle).Body));
        Assert.Distinct(Catalogue.characters.Select(character => character.Skin.Head));

        Assert.All(Catalogue.vehicles, vehicle => AssertFits(vehicle, new(0.75f, 1.9f, 1.3f), triangles: 5500));
        Assert.All(Catalogue.characters, character => AssertFits(character, new(0.95f, 1.85f, 0.75f), triangles: 2200));

        static void AssertFits(PurchaseInfo entry, Vector3 reach, int triangles)
        {
            // Shadows are left out, so they count towards neither the size nor the triangles.
            var parts = Resources.Require<Template>(entry.shopInfo.modelResourcesPath).Build()
                .GetAllInTree<MeshRenderer>().Where(part => part.Owner.Tag != Tags.Shadow).ToList();
            var furthest = parts
                .SelectMany(part => part.Mesh.Geometry.Vertices,
                    (part, corner) => Vector3.Transform(corner.Position, part.Owner.Matrix))
                .Select(Vector3.Abs).Aggregate(Vector3.Max);
            // The two are equal only if no axis goes beyond its reach. A vehicle 0.8 to one side
            // would give 0.8 against 0.75 and fail, with the axis visible in the message.
            Assert.Equal(reach, Vector3.Max(reach, furthest));
            Assert.InRange(parts.Sum(part => part.Mesh.Geometry.Indices.Length / 3), 0, triangles);
        }
    }

    [Theory]
    [InlineData("scooter")]
    [InlineData("granny")]
    public void An_entry_without_a_design_is_refused_at_launch(string id)
    {
        // The entry keeps everything but its id, which no longer matches a design.
        using var data = new ScratchData().Edit(PurchasesManager.File, $"id: {id}", "id: misspelt");

        var refusal = Assert.Throws<DataException>(() => LootLaneGame.Launch(new Platform { Data = data.Folder }));

        Assert.Contains("misspelt: there is no such design", refusal.Message);
    }

    [Fact]
    public void The_selected_character_is_the_one_seen_driving()
    {
        using var game = TestGame.OnEmptyRoad();
        foreach (var (index, character) in Catalogue.characters.Index().Reverse())
        {
            // Each pass begins on the road, from the setup or from the pass before, so the run is
            // left for the menu before another character is chosen.
            game.Gui.Pause();
            game.Gui.Home();
            Catalogue.UnlockCharacter(index, false, true);
            ShopCharacter.Instance.SelectSkin(index);

            var driver = game.Wait(1).StartRun().Player.GetInTree<Driver>()!;

            var look = character.Skin;
            Mesh[] pieces = [look.Head, look.Torso, look.Arm, look.Leg, look.Trademark.Mesh];
            var shown = driver.Owner.GetAllInTree<MeshRenderer>().Where(part => part.Enabled && part.Owner.IsActive);
            // Compared as sets, because a mesh that several parts share, such as an arm's, is
            // listed once in the skin.
            Assert.Equal(pieces.ToHashSet(), shown.Select(part => part.Mesh).ToHashSet());
            Assert.Same((look.TrademarkIsOnHead ? driver.head : driver.torso).Owner, driver.trademark.Owner.Parent);
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void The_hands_stay_on_the_controls_through_a_lane_change_and_let_go_in_a_crash(int vehicle)
    {
        using var game = TestGame.OnEmptyRoad(save: TestGame.TutorialDone().Driving(vehicle, 0)).AfterTheChase();
        var driver = game.Player.GetInTree<Driver>()!;
        var grip = VehicleModels.DesignOf(Catalogue.vehicles[vehicle]).Grip;

        game.Swipe(Side.Left);
        for (var frame = 0; frame < 40; frame++)
        {
            // The gap is measured on each frame, so that a hand slipping off only midway through
            // the lane change is caught too.
            game.WaitFrames(1);
            Assert.InRange(Gap(), 0, 0.08f);
        }

        // The van stands in the lane that the swipe has just led to, so the vehicle is bound to
        // hit it.
        game.Place("van", Lane.Left);
        game.WaitUntil(() => game.Attributes.life <= 0).Wait(0.4f);
        // The hand must have left the grip, yet still be within 1 of it.
        Assert.InRange(Gap(), 0.25f, 1);

        // The distance from the hand to the grip, both in world space: the hand is the point
        // ArmReach down the arm's own axis, and the grip is given relative to the driver's parent.
        float Gap() => Vector3.Distance(
            Vector3.Transform(-Vector3.UnitY * Figure.ArmReach, driver.arms[1].Owner.Matrix),
            Vector3.Transform(grip, driver.Owner.Parent!.Matrix));
    }

    [Fact]
    public void Every_character_does_its_act_on_the_podium()
    {
        using var game = TestGame.InMenu().Wait(1).Press("BttPlayer").Press("BttTabCharacters");
        foreach (var character in Catalogue.characters)
        {
            var head = character.shopInfo.Model.GetInTree<Driver>()!.head.Owner;
            var start = head.LocalRotation;
            // The query is lazy: the 40 waits of 0.1 s happen inside Max below, and enumerating it
            // again would play four more seconds.
            var turns = Enumerable.Range(0, 40).Select(_ => game.Wait(0.1f))
                .Select(_ => Rotations.Angle(start, head.LocalRotation));
            Assert.InRange(turns.Max(), 5, 120);
            // Brings up the next character, so the podium keeps step with the loop.
            game.SlideCarousel(places: 1);
        }
    }
}
