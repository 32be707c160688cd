/*
 * Lays a 3D preview of each possible prize over its card while the player looks at what a box can
 * hold. Opening swaps the purchase panel and the box for the overlay, then places and scales the
 * previews from a layout picked by device name. Closing swaps them back and rewinds the box, so
 * both directions go through ShowBoxContents and must stay symmetrical.
 */
namespace LootLane.Game;

// The overlay that shows what a box can hold.
public sealed partial class GUIController
{
    /// <summary>How far the four common prizes stand above and below the middle of their card.</summary>
    private const float CommonPrizeRise = 0.1f;

    public SceneObject boxInfoReward13D = null!, boxInfoReward13D_2 = null!;
    public SceneObject boxInfoReward13D_3 = null!, boxInfoReward13D_4 = null!;
    public SceneObject boxInfoReward23D = null!, boxInfoReward33D = null!;
    public SceneObject boxInfoReward43D = null!, boxInfoReward43D_2 = null!;
    public Sprite boxInfoReward1Back = null!, boxInfoReward2Back = null!;
    public Sprite boxInfoReward3Back = null!, boxInfoReward4Back = null!;

    public bool IsPanelBuyBoxInfo() => panelBuyBoxInfo.IsActive;

    public void OpenPanelBuyBoxInfo()
    {
        ShowBoxContents(true);

        var layout = PreviewLayout.For(DeviceName);
        var (across, up) = (layout.CommonSpread, CommonPrizeRise);
        // The four common prizes share one card, one in each corner around its centre. In the
        // default layout they stand at plus or minus 0.1 across and 0.1 up or down, the first one
        // larger at 190 against 130.
        Place(boxInfoReward13D, boxInfoReward1Back, new(layout.FirstCommon), across, up);
        Place(boxInfoReward13D_2, boxInfoReward1Back, new(layout.OtherCommon), -across, up);
        Place(boxInfoReward13D_3, boxInfoReward1Back, new(layout.OtherCommon), across, -up);
        Place(boxInfoReward13D_4, boxInfoReward1Back, new(layout.OtherCommon), -across, -up);
        Place(boxInfoReward23D, boxInfoReward2Back, layout.Second);
        Place(boxInfoReward33D, boxInfoReward3Back, new(layout.Third));
        // The two packs share the last card at the same height, mirrored about its centre: 0.3 to
        // either side by default.
        Place(boxInfoReward43D, boxInfoReward4Back, new(layout.FirstPack), layout.PackSpread);
        Place(boxInfoReward43D_2, boxInfoReward4Back, new(layout.SecondPack), -layout.PackSpread);

        void Place(SceneObject preview, Sprite card, Vector3 scale, float x = 0, float y = 0)
        {
            Set3D(card.WorldCenter + new Vector3(x, y, 0), preview);
            preview.LocalScale = scale;
        }
    }

    public void ClosePanelBuyBoxInfo()
    {
        ShowBoxContents(false);
        // Comes after the box is active again, so that it is the visible box that returns to its
        // idle clip.
        RewindBox();
    }

    private void ShowBoxContents(bool shown)
    {
        CameraFollow.Instance.Require<Camera>().Enabled = !shown;
        SetActive(!shown, panelBuyBox, box);
        panelBuyBoxInfo.SetActive(shown);
    }

    /// <summary>The previews' spreads, in units of the interface's camera, and their scales on one device.</summary>
    private sealed record PreviewLayout(
        float CommonSpread, float PackSpread, float FirstCommon, float OtherCommon, Vector3 Second, float SecondPack,
        float Third = 120, float FirstPack = 200)
    {
        /// <summary>
        /// A null or unlisted device name gets the last layout. No device overrides Third or
        /// FirstPack, so their defaults of 120 and 200 hold for all.
        /// </summary>
        public static PreviewLayout For(string? device) => device switch
        {
            "iPhone4" => new(0.08f, 0.27f, 220, 140, new(220, 200, 220), 200),
            "iPhone5" => new(0.08f, 0.25f, 240, 140, new(200), 200),
            _ => new(0.1f, 0.3f, 190, 130, new(220, 200, 220), 190),
        };
    }
}
