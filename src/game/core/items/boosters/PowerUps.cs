namespace LootLane.Game;

/// <summary>Nitro on the road.</summary>
public sealed class Sprint : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemSprint;

    protected override void StartPowerUp(Controller player) => player.Sprint(itemEffectValue, duration);
}

/// <summary>Switches the vehicle's coin magnet on.</summary>
public sealed class MagnetItem : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemMagnet;

    protected override void StartPowerUp(Controller player) => player.Magnet(duration);
}

/// <summary>A timed shield. Placed on its own, outside a booster slot, it shows only in the tutorial.</summary>
public sealed class Shield : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemShield;

    public override void Enable()
    {
        if (GameController.Instance.tutorial) base.Enable();
        else Disable();
    }

    protected override void StartPowerUp(Controller player) => player.StartTemporaryShield(duration);
}

/// <summary>A booster that gives nothing but the item bonus.</summary>
public sealed class AbracadabraBooster : CollectableType;
