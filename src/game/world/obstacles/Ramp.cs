namespace LootLane.Game;

/// <summary>One piece of a ramp: a trigger, the slope or the platform after it. The pieces are siblings.</summary>
public sealed class Ramp : Component
{
    /// <summary>The trigger where the climb starts.</summary>
    public bool ini;

    /// <summary>The trigger where the vehicle leaves the ramp.</summary>
    public bool fin;

    public bool groundRamp;
    public bool groundPlatform;

    /// <summary>The group's slope, found when the piece is created.</summary>
    public SceneObject ramp = null!;

    public SceneObject? platform;

    public SceneObject GetRamp() => ramp;

    public SceneObject? GetPlatform() => platform;

    public bool PlatformAfterRamp() => platform is not null;

    /// <summary>The pose of a vehicle on the slope.</summary>
    public Quaternion GetRampRot() => Rotations.Look(ramp.Forward, ramp.Up);

    /// <summary>The pose that a vehicle tips over into after the slope.</summary>
    public Quaternion GetRampInvRot() => Rotations.Look(ramp.Forward.WithY(-ramp.Forward.Y));

    public Vector3 GetBoxMax(BoxCollider? box = null) => (box ?? Require<BoxCollider>()).Bounds.Max;

    public Vector3 GetBoxMin(BoxCollider? box = null) => (box ?? Require<BoxCollider>()).Bounds.Min;

    public Vector3 GetGroundRampMax() => GetBoxMax(ramp.Require<BoxCollider>());

    public Vector3 GetGroundRampMin() => GetBoxMin(ramp.Require<BoxCollider>());

    protected override void OnCreate()
    {
        foreach (var sibling in Owner.Parent!.Children)
        {
            if (sibling.Get<Ramp>() is not { } piece) continue;
            if (piece.groundRamp) ramp = sibling;
            if (piece.groundPlatform) platform = sibling;
        }
    }
}
