namespace LootLane.Content;

/// <summary>Shows a piece's stand-in instead of its landmark while another of that name is in the street.</summary>
public sealed class Landmark(string name, SceneObject sight, SceneObject standIn) : Component
{
    private HashSet<string>? _claimedIn;

    protected override void OnEnable()
    {
        var standing = App.Shared<Standing>();
        _claimedIn = standing.Add(name) ? standing : null;
        sight.SetActive(_claimedIn is not null);
        standIn.SetActive(_claimedIn is null);
    }

    protected override void OnDisable()
    {
        _claimedIn?.Remove(name);
        _claimedIn = null;
    }

    private sealed class Standing : HashSet<string>;
}
