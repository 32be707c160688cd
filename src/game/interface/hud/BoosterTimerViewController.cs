/*
 * Each frame reads the player's remaining sprint and power-up seconds and shows, shrinks or hides
 * the matching bar. Null seconds mean that the effect is over, and the enabled flags tell whether
 * a bar is already up, so that the opening steps run once per appearance. Both bars work through
 * Bar, which holds only references to widgets and writes the flags and full times back into the
 * controller's fields. When a bar appears or goes, PowerUpDisplayController is asked to place it
 * or the other one. ChangeIcon has to supply a look before the power-up bar can appear.
 */
namespace LootLane.Game;

/// <summary>The two bars that run down with the nitro and with the power-up picked up last.</summary>
public sealed class BoosterTimerViewController : Singleton<BoosterTimerViewController>
{
    public required BoosterTimerElements[] boosterTimerElements;
    public Dictionary<Item.TypeItem, BoosterTimerElements> boosterTimerElementsDictionary = [];
    public BoosterTimerElements? currentBooster;

    public required Slider sprintBar, boosterBar;
    public required Sprite sprintIcon, sprintIconMultiplier, boosterIcon, boosterIconMultiplier;
    public required SceneObject sprintSpark, boosterSpark;
    public bool nitroEnable, boosterEnabled;

    /// <summary>The seconds that a full bar stands for: the most seen since it was shown.</summary>
    public float nitroTime, boosterTime;

    private Bar NitroBar => new(sprintBar, sprintIcon, sprintIconMultiplier, sprintSpark);

    private Bar PowerUpBar => new(boosterBar, boosterIcon, boosterIconMultiplier, boosterSpark);

    /// <summary>Chooses the look with which the power-up bar next appears; without one, it stays hidden.</summary>
    public void ChangeIcon(Item.TypeItem type) =>
        currentBooster = boosterTimerElementsDictionary.GetValueOrDefault(type);

    /// <summary>
    /// Stops the sparks only. The bars keep their flags and full times, so they go on at the same
    /// scale when the display opens again in mid-run.
    /// </summary>
    public void OpenPanelPlay()
    {
        NitroBar.StopSpark();
        PowerUpBar.StopSpark();
    }

    public void StartPlaying()
    {
        NitroBar.Hide(out nitroEnable, out nitroTime);
        PowerUpBar.Hide(out boosterEnabled, out boosterTime);
    }

    protected override void OnCreate()
    {
        sprintSpark.Require<PositionTween>().Enabled = boosterSpark.Require<PositionTween>().Enabled = false;
        // Throws if two elements share a typeItem, so a kind can have one look only.
        boosterTimerElementsDictionary = boosterTimerElements.ToDictionary(element => element.typeItem);
    }

    protected override void OnFrame()
    {
        var player = GameController.Instance.player.OrNull();
        UpdateNitroBar(player is not null && player.IsSprintActive() ? player.sprintTime : null);
        UpdatePowerUpBar(player is { boosterTime: > 0 } ? player.boosterTime : null);
    }

    private void UpdateNitroBar(float? secondsLeft)
    {
        var slots = PowerUpDisplayController.Instance;
        if (secondsLeft is { } left)
        {
            if (!nitroEnable)
            {
                // A full time is above zero only while its bar is up, since Hide clears it; here
                // it tells whether the other bar holds a slot.
                slots.SetNitroTimerPosition(isOtherActive: boosterTime > 0);
                // Replaces the look in currentBooster, which both bars read. The elements need an
                // entry for ItemSprint, because the result is passed on without a null check.
                ChangeIcon(Item.TypeItem.ItemSprint);
                NitroBar.Show(currentBooster!, out nitroEnable);
            }

            NitroBar.Follow(left, ref nitroTime);
        }
        else if (nitroEnable)
        {
            NitroBar.Hide(out nitroEnable, out nitroTime);
            // With the nitro bar gone, the power-up bar belongs in the top slot; if it is hidden,
            // only its anchors change.
            slots.SetBoosterTimerPosition(isOtherActive: false);
        }
    }

    private void UpdatePowerUpBar(float? secondsLeft)
    {
        var slots = PowerUpDisplayController.Instance;
        if (secondsLeft is { } left)
        {
            if (!boosterEnabled)
            {
                // The flag stays false, so the next frame tries again until a look has been
                // chosen.
                if (currentBooster is null) return;
                slots.SetBoosterTimerPosition(isOtherActive: nitroTime > 0);
                PowerUpBar.Show(currentBooster, out boosterEnabled);
            }

            PowerUpBar.Follow(left, ref boosterTime);
        }
        else if (boosterEnabled)
        {
            PowerUpBar.Hide(out boosterEnabled, out boosterTime);
            slots.SetNitroTimerPosition(isOtherActive: false);
        }
    }

    /// <summary>How a bar looks for one kind of power-up.</summary>
    public sealed class BoosterTimerElements
    {
        public Item.TypeItem typeItem;
        public string iconName = "", multiplierIconName = "";

        /// <summary>The shape to which the spark is cut.</summary>
        public Texture? spark;
    }

    private readonly record struct Bar(Slider Slider, Sprite Icon, Sprite Multiplier, SceneObject Spark)
    {
        private SpriteMask SparkMask => Spark.Parent!.Require<SpriteMask>();

        public void Show(BoosterTimerElements look, out bool shown)
        {
            shown = true;
            (Icon.SpriteName, Multiplier.SpriteName) = (look.iconName, look.multiplierIconName);
            SetVisible(true);
            GUIController.PlayTween(Icon.Get<ScaleTween>());
            if (look.spark is null) return;
            (SparkMask.Enabled, SparkMask.Texture) = (true, look.spark);
            Spark.SetActive(true);
            GUIController.PlayTween(Spark.Get<PositionTween>());
        }

        public void Follow(float secondsLeft, ref float fullSeconds)
        {
            // The full time follows the largest value seen. A start at 5 seconds gives 5 / 5 = 1,
            // and 2 seconds left give 0.4; a refill to 8 raises the full time to 8 and the bar to
            // 1 again. The check below avoids dividing by zero when a sprint is active with no
            // time left.
            fullSeconds = MathF.Max(fullSeconds, secondsLeft);
            Slider.Value = fullSeconds > 0 ? secondsLeft / fullSeconds : 0;
        }

        public void Hide(out bool shown, out float fullSeconds)
        {
            // A spark that is still gliding finishes its way under its mask; the display stops it when it opens.
            (shown, fullSeconds, Slider.Value) = (false, 0, 0);
            SetVisible(false);
        }

        public void StopSpark()
        {
            SparkMask.Enabled = false;
            Spark.Require<PositionTween>().ResetToBeginning();
            Spark.SetActive(false);
        }

        private void SetVisible(bool visible)
        {
            foreach (var part in Slider.Owner.Children) part.Get<Sprite>()?.Enabled = visible;
            Icon.Enabled = visible;
        }
    }
}
