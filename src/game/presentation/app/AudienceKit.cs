namespace LootLane.Game;

/// <summary>Takes the place of an audience-measurement service. It measures nothing and sends nothing.</summary>
public sealed class AudienceKit : Component
{
    public bool HasBegun { get; private set; }

    public void Begin(string applicationKey)
    {
        if (HasBegun) return;
        HasBegun = Guid.TryParseExact(applicationKey, "D", out _);
        if (HasBegun) Log.Info("The audience kit has begun; nothing leaves this computer");
        else Log.Warning("The audience kit's key is not a UUID");
    }
}
