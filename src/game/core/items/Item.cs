namespace LootLane.Game;

/// <summary>Anything that the track places on the road, pick-up or obstacle.</summary>
public partial class Item : Component
{
    private const float SameDirectionDot = 0.9f;

    /// <summary>Where hidden items wait, far from the road.</summary>
    public static readonly Vector3 HidingPlace = new(-100, -100, -100);

    /// <summary>Which of the track's pools it belongs to, counted from 1.</summary>
    public int itemID;

    public bool itemActive;
    public TypeItem itemType;

    /// <summary>A magnet is pulling the item towards a vehicle.</summary>
    public bool useAbsorb;

    /// <summary>When the zone that starts pick-up animations last met the item.</summary>
    public float detectedTime = -100;

    public BoxCollider? boxCol;
    public MeshCollider? meshCol;
    public bool hasObstacleFall;
    public ParticleEmitter[]? particles;
    public int currentPatternIndex = -1;

    public int CurrentPatternIndex
    {
        get => currentPatternIndex;
        set => currentPatternIndex = value;
    }

    private Collider? Volume => (Collider?)boxCol ?? meshCol;

    public static bool LookRight(Vector3 fw, Vector3 right) => Vector3.Dot(fw, right) > SameDirectionDot;

    public static bool LookLeft(Vector3 fw, Vector3 right) => Vector3.Dot(fw, right) < -SameDirectionDot;

    public virtual void SetItemType() { }

    /// <summary>A vehicle touched the item.</summary>
    public virtual void ItemGet(Controller controller) { }

    /// <summary>Takes the item off the road. It stays active until the track clears its floor.</summary>
    public virtual void HideObj()
    {
        if (useAbsorb) return;
        if (IsGenericBooster())
        {
            Park(Owner.Parent!);
            return;
        }

        Park(Owner);
        SetParticlesActive(false);
    }

    /// <summary>The track has placed the item.</summary>
    public virtual void Enable()
    {
        SetItemActive(true);
        SetParticlesActive(true);
        Get<MaterialSelector>()?.SelectMaterial();
    }

    /// <summary>The track is clearing the item away.</summary>
    public virtual void Disable() => SetItemActive(false);

    public void SetItemActive(bool value)
    {
        itemActive = value;
        Owner.SetActive(value);
    }

    public bool IsItemActive() => itemActive;

    public bool HasObstacleFall() => hasObstacleFall;

    /// <summary>The item is one of the candidates of a booster slot.</summary>
    public bool IsGenericBooster() => Owner.Parent?.Get<Booster>() is not null;

    /// <summary>In the item's own axes, scaled.</summary>
    public Vector3 GetBoxCenter() => Volume?.LocalBounds.Center * Owner.LocalScale ?? Vector3.Zero;

    /// <inheritdoc cref="GetBoxCenter"/>
    public Vector3 GetBoxSize() => (boxCol?.Size ?? meshCol?.LocalBounds.Size) * Owner.LocalScale ?? Vector3.Zero;

    /// <summary>In the world.</summary>
    public Vector3 GetBoxMax() => Volume?.Bounds.Max ?? Vector3.Zero;

    /// <inheritdoc cref="GetBoxMax"/>
    public Vector3 GetBoxMin() => Volume?.Bounds.Min ?? Vector3.Zero;

    /// <summary>Whether a world x lies strictly between the sides of the box.</summary>
    public bool SpansX(float x) => GetBoxMin().X < x && x < GetBoxMax().X;

    protected static void Park(SceneObject target)
    {
        target.SetParent(null);
        target.LocalPosition = HidingPlace;
    }

    // The track reads the kinds of its templates, which never enter the scene.
    protected override void OnAttach() => SetItemType();

    protected override void OnCreate() => Initialise();

    /// <summary>Finds the item's parts when it is first active, which may be before the play scene exists.</summary>
    protected virtual void Initialise()
    {
        boxCol = Get<BoxCollider>();
        meshCol = Get<MeshCollider>();
        particles = Owner.GetAllInTree<ParticleEmitter>();
        hasObstacleFall = Owner.Children.Any(child => child.Get<ObstacleFall>() is not null);
    }

    protected void SetChildRenderers(bool enabled)
    {
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Get<MeshRenderer>()?.Enabled = enabled;
    }

    private void SetParticlesActive(bool active)
    {
        foreach (var emitter in particles ??= Owner.GetAllInTree<ParticleEmitter>()) emitter.Owner.SetActive(active);
    }
}
