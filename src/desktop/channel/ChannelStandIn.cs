/*
 * Answers the game's store calls without a store. Call first looks for a ready value through
 * AnswerTo; a method without one is logged, perhaps acted on, and returns null. What would come
 * back later waits in a queue until TakeCallback is asked for it.
 */
using LootLane.Game;

namespace LootLane.Desktop;

/// <summary>Plays a store's layer: it answers from the settings, logs requests and lets every video succeed.</summary>
public sealed class ChannelStandIn(string name, DataFolder data) : IChannelLayer
{
    private readonly Settings _settings = data.ReadTable<Settings>("settings/channel.yaml");
    private readonly Queue<string> _callbacks = [];

    public object? Call(string method, params object[] arguments)
    {
        // Null alone means no answer: a setting of 0 or false is boxed, so it is still returned
        // here and not logged.
        if (AnswerTo(method) is { } answer) return answer;

        Log.Info($"Channel {name}: {method}({string.Join(", ", arguments)})");
        // The reward is only queued here, so the caller hears of it at a later TakeCallback,
        // oldest first.
        if (method == "openVideo") _callbacks.Enqueue("RewardSuccess");
        else if (method == "exit") App.RequestQuit();
        else if (method == "openDialog" && arguments is [string title, string message]) Dialog.Create(title, message);
        return null;
    }

    public string? TakeCallback() => _callbacks.TryDequeue(out var method) ? method : null;

    private object? AnswerTo(string query) => query switch
    {
        "getChannel" => name,
        "getStatus" => _settings.Status,
        "getAdProj" => _settings.AdProject,
        "getReward" => _settings.Reward,
        "getPlan" => _settings.Plan,
        "getAge" => _settings.Age,
        "getRuanZhu" => AppEventHandlerData.Instance.rightsHolder,
        _ => null,
    };

    private sealed class Settings
    {
        public required int Status { get; init; }

        public required bool AdProject { get; init; }

        public required bool Reward { get; init; }

        public required int Plan { get; init; }

        public required int Age { get; init; }
    }
}
