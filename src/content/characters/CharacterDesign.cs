namespace LootLane.Content;

/// <summary>A member of the crew: the look that drives, and how it shows off in the garage.</summary>
/// <param name="Prop">What the right hand holds there, upright about the hand as the act begins.</param>
public sealed record CharacterDesign(CharacterLook Look, Mesh Prop, ShopAct Act);

/// <summary>A character's loop on the podium: each joint's Euler angles over <see cref="Seconds"/>.</summary>
public sealed record ShopAct
{
    public const float Seconds = 4;

    public required Func<float, Vector3> Torso { get; init; }

    public required Func<float, Vector3> Head { get; init; }

    public required Func<float, Vector3> LeftArm { get; init; }

    public required Func<float, Vector3> RightArm { get; init; }

    public Func<float, Vector3> LeftLeg { get; init; } = _ => new(0, -14, -5);

    public Func<float, Vector3> RightLeg { get; init; } = _ => new(0, 14, 5);

    /// <summary>How far the feet are off the podium.</summary>
    public Func<float, float> Hop { get; init; } = _ => 0;
}
