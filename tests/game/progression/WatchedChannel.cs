namespace LootLane.Tests;

/// <summary>A channel that notes what it is asked, and plays a video only when the test says so.</summary>
internal sealed class WatchedChannel : IChannelLayer
{
    private bool _videoEnded;

    public List<string> Calls { get; } = [];

    public void EndVideo() => _videoEnded = true;

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add(method + string.Concat(arguments));
        return method == "getChannel" ? Channels.Overseas : null;
    }

    public string? TakeCallback() => Interlocked.Exchange(ref _videoEnded, false) ? "RewardSuccess" : null;
}
