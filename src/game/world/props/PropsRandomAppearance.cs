/*
 * Draws an index each time the object is enabled and keeps it in activePropIndex, so that
 * disabling hides the same prop that was shown.
 */
namespace LootLane.Game;

/// <summary>Shows one of its props, or none, each time it appears.</summary>
public sealed class PropsRandomAppearance : Component
{
    private const int None = -1;

    /// <summary>From 0 to 1.</summary>
    public float showNothingProbability;

    public SceneObject[] props = [];
    public int activePropIndex = None;

    protected override void OnCreate() => activePropIndex = None;

    protected override void OnFirstFrame()
    {
        foreach (var prop in props) prop.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The length test avoids a draw from an empty range. With a probability of 0.3, a value of
        // 0.5 shows a prop and 0.2 shows none.
        activePropIndex = props.Length > 0 && Dice.Value > showNothingProbability ? Dice.Range(0, props.Length) : None;
        ShowChoice(true);
    }

    protected override void OnDisable() => ShowChoice(false);

    private void ShowChoice(bool show)
    {
        if (activePropIndex != None) props[activePropIndex].SetActive(show);
    }
}
