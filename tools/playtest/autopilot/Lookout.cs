/*
 * Turns what is on the road into time windows per lane that a Forecast can plan over. Survey must
 * run first in each round: it stores the vehicle's box and speed, which the See methods and
 * Passing then read, and clears the last round's marks. Passing turns distances into seconds,
 * Block closes each lane that a box reaches into, and other finds are marked or rewarded in a
 * single lane. The same Forecast is refilled and returned each time, so a result holds only until
 * the next Survey.
 */
using static LootLane.Playtest.Forecast;

namespace LootLane.Playtest;

/// <summary>Reads the road ahead as a player sees it, into a <see cref="Forecast"/>. It changes nothing.</summary>
internal sealed class Lookout
{
    private const float SlowestPlannedSpeed = 5;
    private const float Clearance = 0.25f;
    private const float RoofGap = 1;
    /// <summary>
    /// Weighed against the costs in Forecast: a change of lane costs at least 1.5, so a lone coin
    /// does not repay one, while a prize does.
    /// </summary>
    private const float CoinWorth = 1, PrizeWorth = 6, BossLaneCostPerStep = 0.15f;

    private static readonly (float, float) Always = (0, Steps * StepSeconds);

    private readonly Forecast _forecast = new();
    private readonly List<ObstacleType> _obstacles = [];
    private readonly List<Bomb> _bombs = [];
    private readonly float[] _rideEndByLane = new float[LaneCount];
    private SceneObject? _newestObject;
    private Bounds _vehicle;
    private float _speed;

    /// <summary>0 on the left to 2 on the right.</summary>
    public static int LaneAt(float x) => Math.Clamp((int)MathF.Round(x / Lanes.Width) + 1, 0, LaneCount - 1);

    public Forecast Survey(Controller player)
    {
        _vehicle = new Bounds(player.GetBoxMin(), player.GetBoxMax());
        // The floor keeps SeePickUps from dividing by zero when the vehicle stands still.
        _speed = MathF.Max(GameAttribute.Instance.speed, SlowestPlannedSpeed);
        _forecast.Clear();
        SeeObstacles();
        SeePickUps();
        SeePolice();
        SeeBoss();
        return _forecast;
    }

    private static Bounds BoxOf(Item item) => new(item.GetBoxMin(), item.GetBoxMax());

    private void SeeObstacles()
    {
        _obstacles.Clear();
        foreach (var obstacle in PatternSystem.Instance.item_Obstacle_Active)
        {
            if (obstacle.IsActive && obstacle.Get<ObstacleType>() is { } found) _obstacles.Add(found);
        }

        // IsRidden follows a ride from one box to the next, so it has to meet them from near to
        // far.
        _obstacles.Sort(static (a, b) => a.GetBoxMin().Z.CompareTo(b.GetBoxMin().Z));
        // With no ride seen yet, each box in the lane starts beyond this end and so cannot count
        // as a roof.
        Array.Fill(_rideEndByLane, float.MinValue);
        foreach (var obstacle in _obstacles)
        {
            var box = BoxOf(obstacle);
            if (IsRidden(obstacle, box)) _forecast.Mark(LaneAt(box.Center.X), Passing(box), Footing.Ride);
            else if (obstacle is MovingObstacle { movingItem: true } car)
                Block(box, car.Owner.Forward.Z * car.randSpeed);
            else Block(box, 0);
        }
    }

    // A ramp, whatever follows it closely enough to be driven over, and the roof that the vehicle is already on.
    private bool IsRidden(ObstacleType obstacle, Bounds box)
    {
        var lane = LaneAt(box.Center.X);
        var isUnderWheels =
            lane == LaneAt(_vehicle.Center.X) && box.Min.Z < _vehicle.Max.Z && box.Max.Y < _vehicle.Min.Y;
        // If a ramp ends at 40, a box starting at 40.8 continues the ride and moves its end on,
        // while one starting at 41.5 is an obstacle.
        if (!obstacle.IsRamp() && !isUnderWheels && box.Min.Z > _rideEndByLane[lane] + RoofGap) return false;
        _rideEndByLane[lane] = box.Max.Z;
        return true;
    }

    private void SeePickUps()
    {
        foreach (var floor in PatternSystem.Instance.queneFloor)
        {
            foreach (var item in floor.getItem)
            {
                if (item is not ((CollectableType or VerticalCoins) and { itemActive: true })) continue;
                var seconds = (item.Position.Z - _vehicle.Max.Z) / _speed;
                // A window of no length falls into exactly one step, so the item counts once;
                // behind the vehicle or past the last step it falls into none.
                _forecast.Reward(LaneAt(item.Position.X), (seconds, seconds), item is Coin ? CoinWorth : PrizeWorth);
            }
        }
    }

    private void SeePolice()
    {
        var run = GameController.Instance;
        foreach (var car in run.enemyRandom) SeePolice(car);
        if (run.enemyRandomXL is { } truck) SeePolice(truck);
    }

    private void SeePolice(ControllerEnemyRandom car)
    {
        var box = new Bounds(car.GetBoxMin(), car.GetBoxMax());
        // A running car takes only its own lane, as a target to ram. One that stands still is an
        // obstacle, unless stopByPlayer is set, and then it is ignored.
        if (car.running) _forecast.Mark(LaneAt(car.GetCurrentLaneX()), Passing(box, car.speedMove), Footing.Police);
        else if (!car.stopByPlayer) Block(box);
    }

    private void SeeBoss()
    {
        if (BossManager.instance?.selectedBoss is not { } boss) return;
        // Searching the whole scene is kept for when its last object has changed; until then the
        // bombs found before are used again.
        if (_newestObject != Scene.Objects[^1])
        {
            _newestObject = Scene.Objects[^1];
            _bombs.Clear();
            _bombs.AddRange(Scene.Objects.Select(found => found.Get<Bomb>()).OfType<Bomb>());
        }

        // Right behind the boss is where the barrels land, and where its bag of coins does once it flees.
        var isFleeing = boss is BomberBossBehaviour { bossDefeated: true };
        // Over all 45 steps this adds up to 6.75, enough to outweigh a change of lane but tiny
        // beside a crash.
        _forecast.Reward(LaneAt(boss.Position.X), Always, isFleeing ? BossLaneCostPerStep : -BossLaneCostPerStep);
        foreach (var bomb in _bombs)
        {
            // A bomb still attached to the boss closes no lane.
            if (bomb.boxCol is { IsLive: true } && bomb.Owner.GetInParents<BossBehaviour>() is null) Block(BoxOf(bomb));
        }
    }

    // Something that moves may stop at any moment, so its lane is closed for both cases and all between.
    private void Block(Bounds box, float speed = 0)
    {
        // At speed 20, with 60 to cover, a car oncoming at 10 is met after 2 s, or after 3 s if it
        // stops, so the window opens at 2 s.
        var (standing, moving) = (Passing(box), Passing(box, speed));
        var seconds = (MathF.Min(standing.From, moving.From), MathF.Max(standing.To, moving.To));
        for (var lane = 0; lane < LaneCount; lane++)
        {
            // Boxes 2 and 1.5 wide overlap when their centres are less than 1.75 apart, so a wide
            // or off-centre box can close several lanes.
            var gap = MathF.Abs(box.Center.X - (lane - 1) * Lanes.Width) - (box.Size.X + _vehicle.Size.X) / 2;
            if (gap < 0) _forecast.Mark(lane, seconds, Footing.Blocked);
        }
    }

    /// <summary>When the vehicle will be level with a box that travels along the road at that speed.</summary>
    private (float From, float To) Passing(Bounds box, float speed = 0)
    {
        const float slowestClosing = 0.01f;
        // Something as fast as the vehicle or faster would give zero or a negative divisor; this
        // puts the meeting far beyond the forecast instead.
        var closing = MathF.Max(_speed - speed, slowestClosing);
        return ((box.Min.Z - Clearance - _vehicle.Max.Z) / closing, (box.Max.Z + Clearance - _vehicle.Min.Z) / closing);
    }
}
