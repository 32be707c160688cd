/*
 * Checks contacts, rays and rigid motion in a real scene. Trigger builds a box of side 1 with a
 * spy that writes each contact it hears into the shared Seen list, and a test steps the engine and
 * compares that text, order included. TakeSeen also empties the list, so each comparison covers
 * just the steps since the last one.
 */
namespace LootLane.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_contact_goes_to_both_owners_even_when_disabled_and_never_to_a_parent()
    {
        var car = Trigger("car", new(0, 0, -5)).With(new Body());
        // The place is local to the car at -5, so the magnet sits at 0. It has no body of its own
        // and meets things through its parent's.
        car.AddChild(Trigger("magnet", new(0, 0, 5)));
        var coin = Scene.Add(Trigger("coin", default));
        coin.Require<ContactSpy>().Enabled = false;
        // It overlaps the coin by 0.1, yet neither of the two has a body, so no contact is
        // expected between them.
        Scene.Add(Trigger("bodiless", new(0, 0, 0.9f)));
        Scene.Add(car);
        // The magnet is now 0.5 from the coin but 1.4 from the bodiless box, out of reach of the
        // latter.
        car.Position -= new Vector3(0, 0, 0.5f);

        Step(2);
        Assert.Equal("magnet enter coin, coin enter magnet, magnet stay coin, coin stay magnet", TakeSeen());

        car.Position += new Vector3(3, 0, 0);
        Step();
        Assert.Equal("magnet exit coin, coin exit magnet", TakeSeen());
    }

    [Fact]
    public void Deactivating_ends_a_contact_without_an_exit_and_it_begins_anew()
    {
        Scene.Add(Trigger("car", default).With(new Body()));
        var coin = Scene.Add(Trigger("coin", default));
        Step();
        Seen.Clear();

        // Off and on again between two steps: the contact is forgotten, so the next step reports
        // an enter and not a stay.
        coin.SetActive(false);
        coin.SetActive(true);
        Step();

        Assert.Equal("car enter coin, coin enter car", TakeSeen());
    }

    [Theory]
    [InlineData(true, false, "car enter coin, coin enter car")]
    [InlineData(false, true, "car enter coin, coin enter car")]
    [InlineData(false, false, "")]
    public void A_contact_needs_a_trigger_on_one_side_and_solid_boxes_pass_unheard(
        bool carIsTrigger, bool coinIsTrigger, string seen)
    {
        var car = Trigger("car", default).With(new Body());
        var coin = Trigger("coin", default);
        car.Require<BoxCollider>().IsTrigger = carIsTrigger;
        coin.Require<BoxCollider>().IsTrigger = coinIsTrigger;
        Scene.Add(car);
        Scene.Add(coin);

        Step();

        Assert.Equal(seen, TakeSeen());
    }

    /// <summary>
    /// The turned car shows a flat face to the diagonal, 0.5 away. The coin's near corner is (0.8 -
    /// 0.5) * √2 = 0.42 away in the first row and 0.71 in the second. The car's bounds reach 0.71
    /// on each axis, so by bounds alone both would meet.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1f, false)]
    public void Boxes_meet_as_they_are_turned_not_as_their_bounds(float diagonal, bool meets)
    {
        Scene.Add(Trigger("car", default).With(new Body())).LocalEuler = new(0, 45, 0);
        Scene.Add(Trigger("coin", new(diagonal, 0, diagonal)));
        Step();

        Assert.Equal(meets, Seen.Count > 0);
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_on_its_layers_but_not_one_it_starts_in()
    {
        Scene.Add(Trigger("around", new(0, 5, 0)));
        Scene.Add(Trigger("other layer", new(0, 3, 0))).Layer = 1;
        Scene.Add(Trigger("far", default));
        Scene.Add(Trigger("near", new(0, 1.5f, 0)));

        // Near has its top at 1.5 + 0.5 = 2, a distance of 3 from the start, so a ray of 2.9 falls
        // short. No step is taken first: boxes can be hit as soon as they are added.
        Assert.True(Physics.Raycast(new(0, 5, 0), -Vector3.UnitY, 10, LayerMask.Of(0), out var hit));
        Assert.Equal(("near", 2), (hit.Collider.Owner.Name, hit.Point.Y));
        Assert.False(Physics.Raycast(new(0, 5, 0), -Vector3.UnitY, 2.9f, LayerMask.Of(0), out _));
    }

    [Fact]
    public void A_thrown_box_tumbles_and_comes_to_rest_on_the_ground()
    {
        Scene.Add(new SceneObject("ground")).Add(new BoxCollider { Center = new(0, -1, 0), Size = new(40, 2, 40) });
        var body = new Body { IsKinematic = false, UseGravity = true };
        Scene.Add(new SceneObject("crate") { LocalPosition = new(0, 1, 0) }.With(new BoxCollider(), body));
        body.AddImpulse(new(2, 4, 0));
        body.AddTorqueImpulse(new(0, 0, -1));

        Step(20);
        // Checked in mid-flight: the torque about -Z tips the top towards X, the way the crate is
        // thrown.
        Assert.True(body.Owner.Up.X > 0.5f);
        Step(300);
        // The ground's top is at 0, so a crate of side 1 lying on a face has its centre at 0.5.
        Assert.InRange(body.Position.Y, 0.45f, 0.55f);
        Assert.InRange(body.Position.X, 1, 8);
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    private SceneObject Trigger(string name, Vector3 place) =>
        new SceneObject(name) { LocalPosition = place }
            .With(new BoxCollider { IsTrigger = true }, new ContactSpy(Seen));

    private sealed class ContactSpy(List<string> seen) : Component
    {
        protected override void OnContactEnter(Collider other) => seen.Add($"{Owner.Name} enter {other.Owner.Name}");

        protected override void OnContactStay(Collider other) => seen.Add($"{Owner.Name} stay {other.Owner.Name}");

        protected override void OnContactExit(Collider other) => seen.Add($"{Owner.Name} exit {other.Owner.Name}");
    }
}
