namespace LootLane.Game;

// Which networks' buttons show, and where.
public sealed partial class SocialRewardController
{
    private const string TraditionalChinese = "Chinese (Traditional)";

    // The Chinese column, in pixels from the right edge of the menu and from the top of the button above.
    private const int ColumnLeft = -193, ColumnRight = -45, HangingTop = -228, HangingBottom = -423;

    public bool CheckIfChinese() => Localization.Source.CurrentLanguage is Localization.Chinese or TraditionalChinese;

    private void SetUpButtons()
    {
        string[] offered = Localization.Source.CurrentLanguage switch
        {
            Localization.Chinese => [Weibo, GooglePlus],
            TraditionalChinese => [Weibo, GooglePlus, Facebook],
            // Outside Chinese, "GooglePlus" is offered only by an Android build, which this is not.
            _ => [Facebook, Twitter],
        };

        foreach (var (network, _) in Networks)
        {
            var shows = offered.Contains(network) && !GameData.IsSocialNetworkRewardClaimed(network);
            socialNetworkButtons[network].SetActive(shows);
            if (shows) socialNetworkLabelRewards[network].SetNumber(coinsReward);
        }

        if (CheckIfChinese()) LayOutColumn(offered);
    }

    private void LayOutColumn(string[] networks)
    {
        var column = Array.ConvertAll(networks, network => socialNetworkButtons[network].Require<Widget>());
        var menu = column[0].RightAnchor.Target ?? column[0].Owner.Parent?.GetInParents<Widget>()
            ?? throw new InvalidOperationException($"{column[0].Owner} has nothing to be anchored to.");
        foreach (var (i, button) in column.Index())
        {
            button.LeftAnchor.Set(menu, 1, ColumnLeft);
            button.RightAnchor.Set(menu, 1, ColumnRight);
            if (i == 0) continue;
            button.TopAnchor.Set(column[i - 1], 1, HangingTop);
            button.BottomAnchor.Set(column[i - 1], 1, HangingBottom);
        }
    }
}
