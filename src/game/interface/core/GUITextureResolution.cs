/*
 * Swaps its widget's texture by the device's name, on its first frame and whenever
 * GUIResolution.RefreshPanel reaches it.
 */
namespace LootLane.Game;

/// <summary>Shows the one of two textures that suits the device.</summary>
public sealed class GUITextureResolution : Component
{
    public Texture? ipad, iphone;
    public TextureWidget texture = null!;
    public GUIResolution.Device? device;
    public bool init;

    public void Refresh()
    {
        if (!init) texture = Require<TextureWidget>();
        init = true;
        device = GUIResolution.instance?.GetDevice();
        // Without a chosen device the name is null, which selects ipad.
        texture.Texture = device?.name is "iPhone4" or "iPhone5" ? iphone : ipad;
    }

    protected override void OnFirstFrame() => Refresh();
}
