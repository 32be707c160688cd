/*
 * Sends the player to a social page and pays coinsReward when the game becomes active again.
 * LoadPages prepares the addresses, and OnFirstFrame fetches the buttons and labels that
 * SetUpButtons then shows or hides by language and by what has been claimed. A click goes through
 * Visit, which records the claim and subscribes RewardReturn; the application's next activation
 * runs that method, which pays and unsubscribes.
 */
namespace LootLane.Game;

/// <summary>Pays once for a visit to the game's page on each social network, on the player's return.</summary>
public sealed partial class SocialRewardController : Singleton<SocialRewardController>
{
    public const string Facebook = "Facebook", Twitter = "Twitter", GooglePlus = "GooglePlus", Weibo = "Weibo";

    public const string facebookPackageId = "com.facebook.katana";
    public const string twitterPackageId = "com.twitter.android";
    public const string googlePlusPackageId = "com.google.android.apps.plus";

    private const string PagesFile = "settings/social.yaml";

    /// <summary>
    /// Each name here must have a page in the file and a button from GUIController, since LoadPages
    /// and SetUpButtons both walk this list.
    /// </summary>
    private static readonly (string Name, string PackageId)[] Networks =
        [(Facebook, facebookPackageId), (Twitter, twitterPackageId), (GooglePlus, googlePlusPackageId), (Weibo, "")];

    public int coinsReward = 200;
    public required SceneObject rewardClaimedParticles;
    public required Dictionary<string, SocialNetworkInfo> socialNetworkDictionary;
    public Dictionary<string, Label> socialNetworkLabelRewards = [];
    public Dictionary<string, SceneObject> socialNetworkButtons = [];

    /// <exception cref="DataException">A network has no page.</exception>
    public static Dictionary<string, SocialNetworkInfo> LoadPages(DataFolder data)
    {
        var pages = data.ReadTable<Dictionary<string, SocialNetworkInfo>>(PagesFile);
        foreach (var (name, packageId) in Networks)
        {
            // Catches both a missing key and a key whose value is null, before the page is used
            // below.
            new TableCheck(PagesFile).That(pages.GetValueOrDefault(name) is not null, name, "the network has no page");
            pages[name].packageId = packageId;
        }

        return pages;
    }

    public void OnClickFacebookButton() => Visit(Facebook);

    public void OnClickTwitterButton() => Visit(Twitter);

    public void OnClickGoogleButton() => Visit(GooglePlus);

    public void OnClickWeiboButton() => Visit(Weibo);

    protected override void OnFirstFrame()
    {
        rewardClaimedParticles.SetActive(false);
        socialNetworkButtons = GUIController.Instance.GetSocialButtons();
        socialNetworkLabelRewards = GUIController.Instance.GetSocialRewardLabels();
        SetUpButtons();
    }

    /// <summary>
    /// Offline, it stops before anything changes, so the button stays and the reward can still be
    /// earned.
    /// </summary>
    private void Visit(string network)
    {
        var address = socialNetworkDictionary[network].Url;
        Log.Info(address);
        if (!App.Platform.IsOnline()) return;

        socialNetworkButtons[network].SetActive(false);
        GameData.SocialNetworkRewardClaimed(network, true);
        GameData.SaveToDisk();
        rewardClaimedParticles.SetActive(false);
        // Subscribed before the page is opened, so that the return from it is not missed.
        AppEventHandler.Instance.OnApplicationDidBecameActive += RewardReturn;

        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            App.Platform.OpenUrl(page);
        }
    }

    private void RewardReturn()
    {
        var texts = TranslationsManager.Instance;
        var dialog = Dialog.Create(
            texts.GetTranslationWithFullId("TEXTOS/SOCIAL_REWARD_TITLE"),
            texts.GetTranslationWithFullId("TEXTOS/SOCIAL_REWARD_THANKS"),
            texts.GetTranslationWithFullId("TEXTOS/SOCIAL_REWARD_CLAIM_BUTTON"), "");
        dialog.OnComplete += _ =>
        {
            SoundManager.instance?.Play("BuyClick");
            rewardClaimedParticles.SetActive(true);
        };

        // Without this, each later return to the game would pay again. The coins do not wait for
        // the dialog, whose completion only plays the sound and shows the particles.
        AppEventHandler.Instance.OnApplicationDidBecameActive -= RewardReturn;
        ShopCharacter.Instance.AddCoins(coinsReward);
    }
}
