namespace LootLane.Game;

/// <summary>Keeps a mask the size of the sprite on the same object.</summary>
public sealed class GUISpriteMask : Component
{
    public SpriteMask mask = null!;
    public Sprite sprite = null!;

    protected override void OnCreate() => (mask, sprite) = (Require<SpriteMask>(), Require<Sprite>());

    protected override void OnFrame() => mask.Size = sprite.Size;
}
