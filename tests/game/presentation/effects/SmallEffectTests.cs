/*
 * Tries single effect components on the bare stage of EmptyStage, without a run: a component is
 * put into the scene, time is moved on with Run, and its scale, rotation or visibility is read.
 */
namespace LootLane.Tests;

public sealed class SmallEffectTests : EmptyStage
{
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(1, 1)]
    public void A_pulse_swings_between_its_own_scale_and_the_maximum(float maximum, float largest)
    {
        // These fractions add up without rounding, 1 + 4 × 0.125 = 1.5, so the extremes can be
        // compared exactly.
        var pulse = Put(new ScaleEffect
        {
            scaleUpFactor = _ => 0.125f,
            scaleDownFactor = _ => 0.25f,
            maximunScale = new Vector3(maximum),
        });
        Run(1);

        List<float> sizes = [];
        for (var frame = 0; frame < 20; frame++)
        {
            Run();
            sizes.Add(pulse.Owner.LocalScale.Y);
        }

        Assert.Equal((1, largest), (sizes.Min(), sizes.Max()));
    }

    [Fact]
    public void A_prize_grows_turns_for_seven_seconds_and_rests_facing_the_front()
    {
        var prize = Scene.Add(new SceneObject("Prize") { LocalScale = new Vector3(1.5f) }).Add(new ItemInBox());
        Assert.Equal(0.01f, prize.Owner.LocalScale.Y);

        Run(6.9f);
        Assert.Equal((true, 1.5f), (prize.rotate, prize.Owner.LocalScale.Y));

        // Now 13.1 seconds in: the turning is over and the prize may be at most 10 degrees off the
        // front.
        Run(6.2f);
        Assert.False(prize.rotate);
        Assert.InRange(Rotations.Angle(prize.Owner.Rotation, Quaternion.Identity), 0, 10);
    }

    [Fact]
    public void A_prizes_backdrop_opens_stays_and_hides_itself_ready_for_the_next_time()
    {
        var backdrop = Scene.Add(new SceneObject("Backdrop") { LocalScale = new Vector3(9, 9, 1) })
            .With(new ItemBackInBox());

        Run(4);
        Assert.InRange(backdrop.LocalScale.Y, 9, 9.81f);

        Run(1);
        // The scale ends at one, not at the 9 it began with.
        Assert.Equal((false, Vector3.One), (backdrop.IsActive, backdrop.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_game_button_goes_by_the_network_at_three_seconds(bool onlineThen)
    {
        var button = Put(new FreeGameDisplay { bttFreeGame = new SceneObject("Button") }).bttFreeGame;
        Online = onlineThen;
        Run(2.9f);
        Assert.False(button.ActiveSelf);

        // Passes the mark at 3 seconds, from 2.9 to 3.1. Going online afterwards must not bring
        // the button back.
        Run(0.2f);
        Online = true;
        Run(5);
        Assert.Equal(onlineThen, button.ActiveSelf);
    }
}
