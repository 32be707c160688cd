namespace LootLane.Game;

/// <summary>A piece of a model that swings or spins about its joint for ever.</summary>
/// <param name="EulerAt">Its angles after so many seconds.</param>
public sealed record Ornament(Mesh Mesh, Vector3 Joint, Func<float, Vector3> EulerAt);

/// <summary>Shows an <see cref="Ornament"/> and keeps it moving.</summary>
public sealed class Sway(Ornament ornament) : Component
{
    private Ornament _ornament = ornament;
    private float _seconds;

    public void Show(Ornament other)
    {
        _ornament = other;
        Owner.Require<MeshRenderer>().Mesh = other.Mesh;
        Owner.LocalPosition = other.Joint;
    }

    protected override void OnFrame()
    {
        _seconds += Clock.Delta;
        Owner.LocalEuler = _ornament.EulerAt(_seconds);
    }
}
