/*
 * Checks the maths helpers against values worked out by hand, mostly as rows of a theory.
 * Rotations are judged by where they send the forward and up axes rather than by their quaternion
 * parts, since a quaternion and its negative are the same turn. Random draws are judged by their
 * ranges and by repeating a seed. Tolerances differ from check to check with the rounding each one
 * gathers.
 */
using static LootLane.Tests.Points;

namespace LootLane.Tests;

/// <summary>The blends, angles, turns, boxes and dice that every moving thing on the screen is made of.</summary>
public sealed class MathsTests
{
    /// <summary>
    /// Lerp holds t to 0..1, so -0.5 gives 2 and 1.5 gives 10. Smooth is 3t² - 2t³: at 0.25 that is
    /// 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 2, 0)]
    [InlineData(0.25f, 4, 0.15625f)]
    [InlineData(0.5f, 6, 0.5f)]
    [InlineData(1.5f, 10, 1)]
    public void A_blend_clamps_its_factor_and_eases_in_and_out_when_smooth(float t, float blended, float eased)
    {
        Assert.Equal((blended, eased), (Maths.Lerp(2, 10, t), Maths.Smooth(t)));
        Assert.Equal(new Vector3(blended, -blended, 0), Maths.Lerp(new Vector3(2, -2, 0), new Vector3(10, -10, 0), t));
        Assert.Equal(Maths.Clamp01(t), Maths.InverseLerp(2, 10, 2 + 8 * t), tolerance: 1e-6);
        // The same factor must come back when the range runs downwards, where both the distance
        // and the span are negative.
        Assert.Equal(Maths.Clamp01(t), Maths.InverseLerp(-2, -10, -2 - 8 * t), tolerance: 1e-6);
        // A range of no width has no factor to find; the answer is 0 rather than a division by
        // zero.
        Assert.Equal(0, Maths.InverseLerp(3, 3, 3 + t));
    }

    /// <summary>
    /// From 10 to 350 the short way is 20 back, not 340 on. A half turn could go either way and
    /// comes out as -180.
    /// </summary>
    [Theory]
    [InlineData(-30, 330, 10, 350, -20)]
    [InlineData(725, 5, 350, 10, 20)]
    [InlineData(360, 0, 0, 180, -180)]
    [InlineData(90, 90, 90, 90, 0)]
    public void An_angle_wraps_into_a_turn_and_the_shortest_turn_between_two_is_taken(
        float angle, float wrapped, float from, float to, float turn)
    {
        Assert.Equal(wrapped, Maths.Repeat(angle, 360), tolerance: 1e-4);
        Assert.Equal(turn, Maths.DeltaAngle(from, to), tolerance: 1e-4);
    }

    [Fact]
    public void A_sum_stops_at_the_ends_of_an_integer_and_a_vector_too_short_has_no_direction()
    {
        // MaxValue - 1 + 5 would wrap round to a negative number in plain int arithmetic, so it
        // stops at MaxValue; a sum that fits is left alone.
        Assert.Equal([15, int.MaxValue, int.MinValue, int.MaxValue - 1],
            [
                Maths.SaturatingAdd(10, 5), Maths.SaturatingAdd(int.MaxValue - 1, 5),
                Maths.SaturatingAdd(int.MinValue + 1, -5), Maths.SaturatingAdd(int.MaxValue, -1),
            ]);
        Assert.Equal([new(0, 0.6f, 0.8f), Vector3.Zero],
            [new Vector3(0, 3, 4).Normalized(), new Vector3(1e-8f).Normalized()]);
    }

    /// <summary>
    /// With yaw y and pitch x the nose is (sin y cos x, -sin x, cos y cos x): for 20 and 10 that is
    /// 0.337, -0.174, 0.925. Roll leaves the nose alone. In the last row the nose points straight
    /// down, where yaw and roll turn about the same line, and the turn must still read back as yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f)]
    [InlineData(-30, 0, 0, 0, 0.5f, 0.866f)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 200, 0, -0.342f, 0, -0.940f)]
    [InlineData(10, 20, 30, 0.337f, -0.174f, 0.925f)]
    [InlineData(90, 45, 0, 0, -1, 0)]
    public void Euler_angles_pitch_the_nose_down_and_turn_it_right_and_read_back_as_they_were_set(
        float x, float y, float z, float noseX, float noseY, float noseZ)
    {
        var rotation = Rotations.Euler(x, y, z);

        AssertNear(new Vector3(noseX, noseY, noseZ), rotation.Turn(Vector3.UnitZ), 2e-3f);
        // Angles read back lie in a turn from 0, so a pitch set as -30 is expected as 330.
        AssertNear(Wrapped(new Vector3(x, y, z)), rotation.ToEuler(), 0.05f);
        // The nose says nothing about roll, so the up axis is sent through the angles read back as
        // well.
        AssertNear(rotation.Turn(Vector3.UnitY), Rotations.Euler(rotation.ToEuler()).Turn(Vector3.UnitY), 1e-3f);

        static Vector3 Wrapped(Vector3 degrees) =>
            new(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    public void A_look_points_the_nose_along_its_way_and_keeps_the_roof_up_as_far_as_it_can(float x, float y, float z)
    {
        var way = new Vector3(x, y, z);
        var look = Rotations.Look(way);

        AssertNear(Vector3.Normalize(way), look.Turn(Vector3.UnitZ), 1e-5f);
        var roof = look.Turn(Vector3.UnitY);
        Assert.Equal(0, Vector3.Dot(roof, way), tolerance: 1e-5);
        // Looking straight up or down leaves the roof level, at right angles to the way, so those
        // two rows are exempt.
        if (x != 0 || z != 0) Assert.True(roof.Y > 0, $"the roof of a look along {way} points down");
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
    }

    [Fact]
    public void The_angle_between_turns_is_in_degrees_and_a_blend_of_turns_stops_at_its_ends()
    {
        var (ahead, right) = (Rotations.Euler(0, 0, 0), Rotations.Euler(0, 90, 0));

        Assert.Equal(90, Rotations.Angle(ahead, right), tolerance: 1e-2);
        Assert.Equal(45, Rotations.Angle(ahead, Rotations.Slerp(ahead, right, 0.5f)), tolerance: 1e-2);
        // A factor of 2 counts as 1 and -1 as 0, so a blend does not swing past either turn.
        Assert.Equal(0, Rotations.Angle(right, Rotations.Slerp(ahead, right, 2)), tolerance: 0.1);
        Assert.Equal(0, Rotations.Angle(ahead, Rotations.Slerp(ahead, right, -1)), tolerance: 0.1);
        // The axis has length 5: it need not be a unit vector.
        AssertNear(Vector3.UnitX, Rotations.Around(new Vector3(0, 5, 0), 90).Turn(Vector3.UnitZ), 1e-5f);
    }

    /// <summary>
    /// The boxes are 2, 1 and 2 across, so they touch at offsets of 2, 1 and 2. Touching counts as
    /// overlap, hence true at exactly 2 and false at 2.01.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, true)]
    [InlineData(2.01f, 0, 0, false)]
    [InlineData(0, -1.01f, 0, false)]
    [InlineData(0, 0, -2.01f, false)]
    [InlineData(1.9f, 0.9f, 1.9f, true)]
    public void Boxes_overlap_when_they_share_a_point_on_every_axis(float x, float y, float z, bool overlap)
    {
        var box = Bounds.Around(default, new Vector3(2, 1, 2));
        var other = Bounds.Around(new Vector3(x, y, z), new Vector3(2, 1, 2));

        Assert.Equal((overlap, overlap), (box.Overlaps(other), other.Overlaps(box)));
    }

    [Fact]
    public void A_box_moved_turned_and_scaled_is_held_by_the_smallest_box_of_the_axes()
    {
        var box = Bounds.Around(new Vector3(1, 0, 0), new Vector3(2, 1, 4));
        // Vectors multiply from the left, so the box is scaled, then turned, then moved. Its
        // centre goes from (1, 0, 0) to (2, 0, 0) to (0, 0, -2) to (5, 0, -2), and the quarter
        // turn swaps the doubled sizes 4 and 8 of X and Z.
        var turned = Matrix4x4.CreateScale(2) * Matrix4x4.CreateRotationY(MathF.PI / 2) *
                     Matrix4x4.CreateTranslation(5, 0, 0);

        var held = box.Transformed(turned);

        AssertNear(new Vector3(5, 0, -2), held.Center, 1e-4f);
        AssertNear(new Vector3(8, 2, 4), held.Size, 1e-4f);
        Assert.Equal(new Bounds(new(-1.5f, -1, -3), new(1.5f, 1, 3)), Bounds.Around(default, new(1, 0, 4)).Grown(1));
    }

    [Fact]
    public void The_dice_keep_to_their_ranges_reach_both_ends_and_repeat_for_a_seed()
    {
        var dice = new RandomStream(5);
        var (whole, parts, picks) = (new HashSet<int>(), new List<float>(), new HashSet<string>());
        for (var i = 0; i < 2000; i++)
        {
            whole.Add(dice.Range(3, 7));
            parts.Add(dice.Range(-2f, 2f));
            picks.Add(dice.Pick(["a", "b", "c"]));
        }

        // The upper end of a whole range is left out, so 7 does not come up.
        Assert.Equal([3, 4, 5, 6], whole.Order());
        Assert.InRange(parts.Min(), -2, -1.99f);
        Assert.InRange(parts.Max(), 1.99f, 2);
        Assert.Equal(0, parts.Average(), tolerance: 0.1);
        Assert.Equal(3, picks.Count);
        // An empty or reversed range gives back its first number instead of failing.
        Assert.Equal((5, 7), (dice.Range(5, 5), dice.Range(7, 3)));
        Assert.Equal(int.MaxValue - 1, Enumerable.Range(0, 50).Max(_ => dice.Range(int.MaxValue - 2, int.MaxValue)));

        // Seeding must drop all state left by the thousands of draws above, or the two streams
        // would part.
        dice.Seed(9);
        Assert.Equal(Draws(new RandomStream(9)), Draws(dice));

        static List<float> Draws(RandomStream stream) => [.. Enumerable.Range(0, 8).Select(_ => stream.Value)];
    }
}
