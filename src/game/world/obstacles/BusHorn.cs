namespace LootLane.Game;

/// <summary>Honks and flashes a bus's lights when a vehicle closes in on it in its lane.</summary>
public class BusHorn : Component
{
    private const float ShaderUpdateSeconds = 0.1f;

    public ClipPlayer? lightsAnimation;
    public AudioSource? claxon;
    public float distOn = 15;
    public int numFlashes;
    public int maxFlashes = 2;

    /// <summary>The item that the horn is part of, found when the horn is created.</summary>
    public Item item = null!;

    public bool flashing;
    public float shaderTime;

    public void Reset()
    {
        numFlashes = 0;
        flashing = false;
        if (lightsAnimation is { IsPlaying: true }) lightsAnimation.ShowFirstFrame();
    }

    public void Init()
    {
        claxon?.Play();
        lightsAnimation?.Rewind();
        lightsAnimation?.Play();
        flashing = true;
        numFlashes++;
    }

    public virtual bool IsNear() => AnyVehicle(static (horn, vehicle) => horn.IsClosingIn(vehicle));

    public bool SameLane(Controller vehicle) =>
        item.SpansX(vehicle.GetBoxMax().X) || item.SpansX(vehicle.GetBoxMin().X) ||
        item.SpansX(vehicle.Owner.Position.X);

    /// <summary>Tries the player, the traffic police cars and the big police car, in that order.</summary>
    protected bool AnyVehicle(Func<BusHorn, Controller, bool> test)
    {
        var run = GameController.Instance;
        if (run.player.Exists() && test(this, run.player)) return true;
        foreach (var car in run.enemyRandom)
        {
            if (test(this, car)) return true;
        }

        return run.enemyRandomXL.Exists() && test(this, run.enemyRandomXL);
    }

    protected override void OnCreate()
    {
        claxon = Get<AudioSource>();
        lightsAnimation = Get<ClipPlayer>();
        item = Owner.GetInParents<Item>() ?? throw new InvalidOperationException($"{Owner} is not part of an item.");
    }

    // A pooled bus gets no frames while it is off the road, so it starts each appearance afresh here.
    protected override void OnEnable()
    {
        Reset();
        lightsAnimation?.ShowFirstFrame();
    }

    protected override void OnFrame()
    {
        if (item.itemActive) BendFlares();
        if (!item.itemActive || !GameAttribute.Instance.isPlaying) Reset();
        else if (GameController.instance is not null && IsNear())
        {
            if (numFlashes < maxFlashes && !flashing) Init();
        }
        else if (!flashing || numFlashes >= maxFlashes) Reset();
    }

    private bool IsClosingIn(Controller vehicle) =>
        Vector3.Distance(vehicle.Owner.Position, Position) < distOn &&
        item.GetBoxMin().Z > vehicle.GetBoxMax().Z && SameLane(vehicle);

    private void BendFlares()
    {
        if (SettingMaterial.instance is not { } look || Clock.Time - shaderTime <= ShaderUpdateSeconds) return;
        shaderTime = Clock.Time;
        look.WriteFlareBend();
    }
}
