namespace LootLane.Engine;

/// <summary>For each part of a frame, the live components that want it, in the order they became live.</summary>
internal sealed class CallbackLists
{
    private readonly List<Component> _arrivals = [];
    private readonly List<Component>[] _lists =
        [.. Enumerable.Range(0, PhaseSet.PhaseCount).Select(_ => new List<Component>())];

    /// <summary>Takes in a component that became live. It joins at the start of the next phase.</summary>
    public void Admit(Component component) => _arrivals.Add(component);

    public void Run(Phase phase)
    {
        StartArrivals();

        var list = _lists[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsLive)
            {
                list[kept++] = component;
                component.Run(phase);
            }
            else component.Listed = component.Listed.Without(phase);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private void StartArrivals()
    {
        // A first frame may bring more components to life, so the list can grow while it is walked.
        for (var i = 0; i < _arrivals.Count; i++)
        {
            var component = _arrivals[i];
            if (!component.IsLive) continue;
            component.Start();
            for (var phase = Phase.Input; phase <= Phase.Visibility; phase++)
            {
                if (!component.Phases.Has(phase) || component.Listed.Has(phase)) continue;
                component.Listed = component.Listed.With(phase);
                _lists[(int)phase].Add(component);
            }
        }

        _arrivals.Clear();
    }
}
