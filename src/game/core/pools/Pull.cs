/*
 * Reuses copies of one template instead of building a new one for each use. A caller takes an
 * inactive copy, places it and activates it; its PullObject later raises an event, and the handler
 * deactivates it. The active flag is the only record of use, so deactivating a copy is what
 * returns it to the pool. Three events of the run deactivate all copies at once.
 */
namespace LootLane.Game;

/// <summary>A pool of copies of one template. It grows on demand and takes back what falls behind the player.</summary>
public sealed class Pull : Component
{
    public required Template template;
    public int pullInitialSize;
    public readonly List<PullObject> pull = [];

    /// <summary>An inactive object, for the caller to place and activate.</summary>
    public SceneObject GetAvailableObject()
    {
        foreach (var pooled in pull)
        {
            // Nothing reserves the copy, so a second call before the caller activates it returns
            // the same one.
            if (!pooled.Owner.ActiveSelf) return pooled.Owner;
        }

        return MakeObject();
    }

    public void disabllePullObjects()
    {
        for (var i = 0; i < pull.Count; i++) pull[i].Owner.SetActive(false);
    }

    public void OnPullObjectBecameInvisible(PullObject pullObject) => pullObject.Owner.SetActive(false);

    protected override void OnCreate()
    {
        pull.Capacity = pullInitialSize;
        for (var i = 0; i < pullInitialSize; i++) MakeObject();

        var run = GameController.Instance;
        run.OnPlayerUsedSaveMe += disabllePullObjects;
        run.OnPlay += disabllePullObjects;
        run.OnGameFinished += disabllePullObjects;
    }

    protected override void OnDestroy()
    {
        // The controller may already be gone, and then there is nothing to unsubscribe from.
        if (GameController.instance is not { } run) return;
        run.OnPlayerUsedSaveMe -= disabllePullObjects;
        run.OnPlay -= disabllePullObjects;
        run.OnGameFinished -= disabllePullObjects;
    }

    private SceneObject MakeObject()
    {
        var copy = template.Build();
        // Switched off before it joins the scene, so that it arrives there as a free copy.
        copy.SetActive(false);
        var pooled = copy.Add(new PullObject());
        pooled.OnObjectBecameInvisible += OnPullObjectBecameInvisible;
        pull.Add(pooled);
        return Scene.Add(copy);
    }
}
