namespace LootLane.Game;

/// <summary>Logs which pictures of some atlases the widgets below it use. A picture's atlas is its folder.</summary>
public sealed class DebugUIRoot : Component
{
    private static readonly string Rule = new('+', 62);

    public string[] atlases = ["Botones1", "Botones2"];

    protected override void OnFirstFrame()
    {
        Log.Info(Rule);
        foreach (var sprite in Owner.GetAllInTree<Sprite>())
        {
            if (sprite.SpriteName.Split('/', 2) is [var atlas, var name] && atlases.Contains(atlas))
            {
                Log.Info($"{atlas} {name}");
            }
        }

        Log.Info(Rule);
    }
}
