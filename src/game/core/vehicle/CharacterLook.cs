namespace LootLane.Game;

/// <summary>A character's pieces. Each has its joint at the origin; an arm or leg hangs down from it.</summary>
public sealed record CharacterLook(Mesh Head, Mesh Torso, Mesh Arm, Mesh Leg);
