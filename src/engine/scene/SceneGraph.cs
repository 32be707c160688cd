namespace LootLane.Engine;

/// <summary>The bookkeeping behind <see cref="Scene"/>: activation, destruction and changes of scene.</summary>
internal sealed class SceneGraph
{
    private readonly List<(SceneObject Target, double Time)> _condemned = [];

    // Callbacks activate other objects, so each refresh works on its own stretch at the end of this list.
    private readonly List<Component> _affected = [];

    public List<SceneObject> Objects { get; } = [];

    public OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Recipes { get; } = [];

    public SceneLoad? Pending { get; set; }

    public string SceneName { get; private set; } = "";

    public void Register(SceneObject arrival) => Objects.Add(arrival);

    public void Condemn(SceneObject target, float afterSeconds) =>
        _condemned.Add((target, Clock.PreciseTime + afterSeconds));

    public void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        var start = _affected.Count;
        foreach (var root in roots) root.UpdateActivity(_affected);
        var end = _affected.Count;
        for (var i = start; i < end; i++) _affected[i].SyncCreated();
        for (var i = start; i < end; i++) _affected[i].SyncEnabled();
        _affected.RemoveRange(start, end - start);
    }

    public void Broadcast(Action<Component> notify)
    {
        foreach (var component in Objects.SelectMany(found => found.Components).Where(found => found.IsLive).ToList())
        {
            notify(component);
        }
    }

    public void FinishFrame()
    {
        DestroyCondemned();
        if (Pending is not { } load) return;
        load.Advance();
        if (!load.IsDone) return;
        Pending = null;
        Replace(load.Name);
    }

    private void DestroyCondemned()
    {
        var destroyedAny = false;
        for (var i = 0; i < _condemned.Count; i++)
        {
            if (_condemned[i].Time > Clock.PreciseTime) continue;
            _condemned[i].Target.DestroyNow();
            destroyedAny = true;
        }

        if (destroyedAny) ForgetDestroyed();
    }

    private void Replace(string name)
    {
        Clear();

        SceneName = name;
        Clock.MarkSceneLoad();
        SceneObject[] roots = [.. Recipes[name]()];
        foreach (var root in roots) root.EnterScene();
        Refresh(roots);
    }

    private void Clear()
    {
        // A callback may spawn an object or let go of a child, which must not stray into the next scene.
        while (Objects.FindAll(found => found is { Parent: null, SurvivesSceneChange: false }) is [_, ..] leaving)
        {
            // Everything is switched off before anything is destroyed, so that OnDisable still finds the singletons.
            foreach (var root in leaving) root.SetActive(false);
            foreach (var root in leaving) root.DestroyNow();
            ForgetDestroyed();
        }
    }

    private void ForgetDestroyed()
    {
        _condemned.RemoveAll(static entry => entry.Target.IsDestroyed);
        Objects.RemoveAll(static found => found.IsDestroyed);
    }
}
