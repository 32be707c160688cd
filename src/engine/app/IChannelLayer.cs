namespace LootLane.Engine;

/// <summary>The code that a store wraps around a game. Each side calls the other by the names of its methods.</summary>
public interface IChannelLayer
{
    /// <summary>Calls one of the layer's methods, and returns its answer if it has one.</summary>
    object? Call(string method, params object[] arguments);

    /// <summary>The name of the next method that the layer calls on the game, or null when none is waiting.</summary>
    string? TakeCallback();
}
