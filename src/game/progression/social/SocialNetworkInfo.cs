using YamlDotNet.Serialization;

namespace LootLane.Game;

/// <summary>Where the game's page on a social network is.</summary>
public sealed class SocialNetworkInfo
{
    public required string url;

    /// <summary>Identifies the network's own application.</summary>
    [YamlIgnore] public string packageId = "";

    public string packageName = "";

    /// <summary>The page's address in that application's link form.</summary>
    public string packageUrl = "";

    [YamlIgnore] public bool packageIsInstalledOnDevice;

    [YamlIgnore] public string Url => packageIsInstalledOnDevice ? packageUrl : url;
}
