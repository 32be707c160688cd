using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>The look of each character of the catalogue.</summary>
public static class CharacterModels
{
    private static readonly Dictionary<string, CharacterLook> Looks = [];

    public static CharacterLook LookOf(CharacterData character) => Looks.GetValueOrDefault(character.id, Robber.Look);

    /// <summary>The character standing on y = 0, about 1.5 high.</summary>
    public static Template ShopModel(CharacterData character) => new(character.id, model =>
    {
        model.AddChild(BlobShadow.Under(0.55f, 0.5f));
        model.AddChild(Figure.Build("Figure", Figure.Standing, LookOf(character))).LocalPosition = Vector3.UnitY * Figure.LegLength;
    });
}
