namespace LootLane.Game;

/// <summary>What a character is made of. Each piece has its joint at the origin; an arm or leg hangs down from it.</summary>
public sealed record CharacterLook(Mesh Head, Mesh Torso, Mesh Arm, Mesh Leg);
