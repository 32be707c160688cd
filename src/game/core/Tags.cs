/*
 * Holds the tags as compile-time strings; renaming a constant leaves matching as it was, while
 * changing its text changes which objects match, and C# string equality heeds capitals.
 */
namespace LootLane.Game;

/// <summary>The tags by which the rules recognise objects.</summary>
public static class Tags
{
    public const string Item = "Item";
    public const string Ramp = "Ramp";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Floor = "Floor";
    public const string PlayerModel = "PlayerModel";
    public const string Shadow = "Shadow";
    public const string ThrowModel = "ThrowModel";
    public const string ParticleChild = "ParticleChild";
    public const string IdleAnimIni = "IdleAnimIni";
    public const string GUICamera = "GUICamera";
}
