/*
 * Turns the live particles into sprites. Draw takes each one to world space, applies the style's
 * curves over its age, asks HalfAxes for the sprite's orientation and extent, and adds it to the
 * sky or the ordinary batch. It reads the particle list that the simulation fills and leaves it
 * unchanged.
 */
using System.Runtime.InteropServices;

namespace LootLane.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>Emitters draw in the order they were made, so an effect's last layer covers its others.</summary>
    public override long? OverlayOrder => Style.IsOnTop ? 1 : 0;

    public override void Draw(DrawList list)
    {
        if (Style.Texture is not { } texture) return;
        var scale = MathF.Abs(Owner.WorldScale.Y);
        var batch = Style.IsInSky ? list.SkySprites : list.Sprites;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var center = Style.MovesWithEmitter ? Owner.ToWorld(particle.Position) : particle.Position;
            var size = particle.Size * scale * (Style.SizeOverLife?.Invoke(particle.Age) ?? 1);
            if (Style.TowardsCamera > 0)
            {
                var way = center - list.CameraPosition;
                // Moving and shrinking by the same share keeps the apparent size: a pull of 2 at
                // distance 10 gives 0.8 for both. The floor of 0.5 stops near particles from
                // reaching the camera.
                var share = MathF.Max(0.5f, 1 - Style.TowardsCamera / way.Length());
                (center, size) = (list.CameraPosition + way * share, size * share);
            }

            var (right, up) = HalfAxes(list, particle, size);
            // The half diagonal is the radius of a sphere around the sprite.
            if (!Style.IsInSky && !list.CanSee(center, (right + up).Length())) continue;
            var color = particle.Color * (Style.ColorOverLife?.Invoke(particle.Age) ?? Color.White);
            batch.Use(texture);
            batch.AddCentered(center, right, up, color.PackPremultiplied(Style.IsAdditive));
        }
    }

    private (Vector3 Right, Vector3 Up) HalfAxes(DrawList list, in Particle particle, float size)
    {
        var (halfWidth, halfHeight) = (size * Style.Aspect / 2, size / 2);
        if (Style.StreakSeconds > 0)
        {
            var velocity = Style.MovesWithEmitter
                ? Vector3.TransformNormal(particle.Velocity, Owner.Matrix)
                : particle.Velocity;
            var across = Vector3.Cross(velocity, list.CameraForward).Normalized();
            // The full length is the size plus the distance flown in StreakSeconds: size 0.2 at
            // speed 10 for 0.05 seconds gives 0.7.
            return (across * halfWidth, velocity.Normalized() * halfHeight + velocity * Style.StreakSeconds / 2);
        }

        if (Style.FlipsPerSecond > 0)
        {
            // Age times lifetime is the seconds lived. One flip is half a cosine wave, and the
            // width never falls below a fifth.
            var turns = particle.Age * particle.Lifetime * Style.FlipsPerSecond + particle.FlipPhase;
            halfWidth *= 0.2f + 0.8f * MathF.Abs(MathF.Cos(turns * MathF.PI));
        }

        var (x, y) = Style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (list.CameraRight, list.CameraUp);
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        return ((x * cos + y * sin) * halfWidth, (y * cos - x * sin) * halfHeight);
    }
}
