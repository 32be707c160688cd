/*
 * Keeps the colliders that were enabled, casts rays against them and reports trigger contacts.
 * Step drops colliders that are no longer live, lets the Tumbler move its bodies, and only then
 * has FindContacts collect overlapping pairs from the new poses. Comparing those with the pairs of
 * the step before decides between enter, stay and exit. The two contact lists swap roles at each
 * step, so neither is allocated again.
 */
namespace LootLane.Engine;

internal enum ContactStage { Enter, Stay, Exit }

/// <summary>Finds the trigger contacts of each step and tells the two owners.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Collider> _colliders = [];
    private Bounds[] _bounds = new Bounds[256];
    private List<Contact> _contacts = [];
    private List<Contact> _previous = [];
    private Tumbler? _tumbler;
    private int _spells;

    public Tumbler Tumbler => _tumbler ??= new Tumbler();

    public void Add(Collider collider)
    {
        // A collider switched off and on between two steps keeps its place in the list but gets a
        // new number. Its old contact then no longer holds, and the same overlap is reported as a
        // new Enter.
        collider.Spell = ++_spells;
        if (!collider.IsListed) _colliders.Add(collider);
        collider.IsListed = true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit nearest)
    {
        var end = origin + direction * length;
        var reach = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        nearest = default;
        foreach (var collider in _colliders)
        {
            if (!layers.Has(collider.Owner.Layer) || !collider.Bounds.Overlaps(reach)) continue;
            if (!collider.Raycast(origin, direction, length, out var hit)) continue;
            nearest = hit;
            // Shortening the ray to the hit means a later collider can replace it only if it is no
            // farther away.
            length = hit.Distance;
        }

        return nearest.Collider is not null;
    }

    public void Step()
    {
        // The test also writes IsListed, so that Add can list a dropped collider again when it is
        // next enabled.
        _colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsLive));
        _tumbler?.Step(_colliders);

        (_previous, _contacts) = (_contacts, _previous);
        FindContacts();
        foreach (var contact in _contacts)
            contact.Report(_previous.Contains(contact) ? ContactStage.Stay : ContactStage.Enter);
        foreach (var contact in _previous)
        {
            if (!_contacts.Contains(contact)) contact.Report(ContactStage.Exit);
        }
    }

    public void Dispose() => _tumbler?.Dispose();

    private void FindContacts()
    {
        _contacts.Clear();
        var count = _colliders.Count;
        if (_bounds.Length < count) _bounds = new Bounds[count * 2];
        for (var i = 0; i < count; i++) _bounds[i] = _colliders[i].Bounds;

        for (var i = 0; i < count; i++)
        {
            var mover = _colliders[i];
            if (mover.Body is null) continue;
            for (var j = 0; j < count; j++)
            {
                if (!_bounds[i].Overlaps(_bounds[j])) continue;
                var other = _colliders[j];
                // A pair with a body on both sides comes up twice: colliders 1 and 2 are taken at
                // i = 1, j = 2 and skipped at i = 2, j = 1. One without a body never acts as
                // mover, so its index does not matter.
                var foundFromTheOtherSide = j <= i && other.Body is not null;
                if (foundFromTheOtherSide || mover.Body == other.Body) continue;
                if (!mover.IsTrigger && !other.IsTrigger) continue;
                if (mover.Box.Overlaps(other.Box)) _contacts.Add(new Contact(mover, other, mover.Spell, other.Spell));
            }
        }
    }

    private readonly record struct Contact(Collider A, Collider B, int SpellOfA, int SpellOfB)
    {
        private bool Holds => A.IsLive && B.IsLive && A.Spell == SpellOfA && B.Spell == SpellOfB;

        /// <summary>Once begun, a report reaches both sides, even if the first to hear it removes the other.</summary>
        public void Report(ContactStage stage)
        {
            if (!Holds) return;
            Tell(A.Owner, stage, B);
            Tell(B.Owner, stage, A);
        }

        private static void Tell(SceneObject owner, ContactStage stage, Collider other)
        {
            var components = owner.Components;
            // A callback may deactivate the owner or change its components, so both are checked
            // before each call.
            for (var i = 0; i < components.Count && owner.IsActive; i++) components[i].NotifyContact(stage, other);
        }
    }
}
