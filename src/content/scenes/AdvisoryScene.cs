namespace LootLane.Content;

/// <summary>The first scene: the notice on healthy play that some channels ask for.</summary>
public static class AdvisoryScene
{
    public const string Name = "health";

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -10) }
            .With(new Camera { OrthographicSize = 1, Background = Palette.Ink });
        var root = new SceneObject("Advisory").With(new WidgetRoot(), new Panel());
        root.Add(new Health { health = AddNotice(root), NextScene = BootScene.Name });
        return [ProgressionObjects.ChannelBridge(), new SceneObject("RewardNode").With(new RewardNode()), camera, root];
    }

    private static SceneObject AddNotice(SceneObject root)
    {
        var notice = root.AddChild("Notice").With(new Sprite("channel/advisory") { Size = Screen.Size });
        notice.SetActive(false);
        notice.AddChild("Heart", new Vector3(0, 520, 0)).Add(new Sprite("icons/heart") { Size = new Vector2(240) });
        Text("Title", y: 290, height: 130, fontSize: 88, Palette.Gold).Add(new Localize("CHANNEL/ADVISORY_TITLE"));
        Text("Advice", y: -100, height: 540, fontSize: 50, Color.White).Add(new Localize("CHANNEL/ADVISORY_TEXT"));
        Text("Agency", y: -620, height: 80, fontSize: 42, 0xB9C8F5);
        return notice;

        SceneObject Text(string name, float y, int height, int fontSize, Color color) =>
            notice.AddChild(name, new Vector3(0, y, 0)).With(new Label
            {
                Width = 820,
                Height = height,
                FontSize = fontSize,
                Color = color,
                Outline = fontSize / 14f,
                OutlineColor = Palette.Ink,
            });
    }
}
