namespace LootLane.Game;

/// <summary>The base of every pick-up.</summary>
public partial class CollectableType : Item
{
    /// <summary>Seconds that the power-up lasts.</summary>
    public float duration;

    /// <summary>A multiplier's factor, nitro's extra speed, or a daily symbol's number.</summary>
    public int itemEffectValue;

    /// <summary>What all power-ups do when taken: the effect, the icon, the sound and the item bonus.</summary>
    public override void ItemGet(Controller controller)
    {
        if (!CanBeTakenBy(controller)) return;
        controller.particles?.EnableItem(Position);
        BoosterTimerViewController.Instance.ChangeIcon(itemType);
        SoundManager.Instance.Play("GetItem");
        GameAttribute.Instance.ScoreAdd(GameController.Instance.scoreAddItem, ScoreLabels.Item);
        HideObj();
        StartPowerUp(controller);
    }

    public override void Enable() => Show();

    public override void Disable()
    {
        base.Disable();
        StopAnimations();
        SetChildRenderers(false);
    }

    protected override void Initialise()
    {
        base.Initialise();
        SetBackScale();
    }

    protected bool CanBeTakenBy(Controller controller) => itemActive && controller.IsPlayer;

    /// <summary>The kind's own effect, after the common reaction.</summary>
    protected virtual void StartPowerUp(Controller player) { }

    /// <summary>
    /// For kinds that are rationed: shows the pick-up and restarts its spawn clock, or leaves the slot empty.
    /// </summary>
    protected void ShowIf(bool isDue, ref float lastShownTime)
    {
        if (!isDue)
        {
            Disable();
            return;
        }

        Show();
        lastShownTime = GameController.Instance.raceTime;
    }

    /// <summary>The kind of a multiplier goes by its factor; an unknown factor leaves it as it is.</summary>
    protected void SetTypeByFactor(TypeItem twice, TypeItem fiveTimes, TypeItem tenTimes) =>
        itemType = itemEffectValue switch { 2 => twice, 5 => fiveTimes, 10 => tenTimes, _ => itemType };

    private void Show()
    {
        base.Enable();
        SetChildRenderers(true);
    }
}
