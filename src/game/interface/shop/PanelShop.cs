namespace LootLane.Game;

/// <summary>Shows a video icon beside every price that the player's coins do not cover.</summary>
public sealed class PanelShop : Component
{
    public required SceneObject[] videoIcon;
    public required Label[] priceLabel;

    protected override void OnFrame()
    {
        var coins = GameData.LoadCoin();
        for (var i = 0; i < videoIcon.Length; i++)
            videoIcon[i].SetActive(int.TryParse(priceLabel[i].Text, out var price) && coins < price);
    }
}
