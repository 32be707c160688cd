namespace LootLane.Game;

/// <summary>Marks the label that holds the game's version.</summary>
public sealed class TextVersion : Component;
