/*
 * Runs the reward panel from opening to closing, for boxes and for mission prizes. OpenPanelReward
 * picks the opener for the reward type, and each opener calls SetRewardStage before it shows
 * anything. A box then waits for OnPlayerTapsBoxRewardPanel, after which UpdateBoxScreen, called
 * repeatedly, plays the sounds, gives the prize and ends the opening by the time since the tap.
 * Mission prizes start with those steps marked as done. Both kinds end in ClosePanelRewardBox, by
 * a tap or by timeout.
 */
using LootLane.Game.Purchases;
using BoxItem = LootLane.Game.ShopCharacter.BoxItem;

namespace LootLane.Game;

// The reward panel: a box to open, or the prize of a daily or weekly mission.
public sealed partial class GUIController
{
    public const string BoxOpenClip = "Open", BoxIdleClip = "Idle";

    public Label textBoxOpen = null!, textBoxClose = null!, textBoxItem = null!;
    public Label textRewardClItem = null!, textRewardClDesc = null!, textRewardClNum = null!;
    public SceneObject boxInfoButton = null!;
    public SceneObject box = null!, boxParticles = null!, boxInParticles = null!;
    public SceneObject boxItemBack = null!, boxItemBack2 = null!;

    /// <summary>When the box was tapped, or a mission's reward appeared.</summary>
    public float boxOpenTime;

    /// <summary>Seconds from then to the prize, the two sounds, and the panel closing by itself.</summary>
    public float boxOpenWaitItem = 1, boxOpenWaitSound, boxOpenWaitSoundItem = 1.15f, boxEndWait = 12;

    public bool boxOpened, boxItemsGiven, boxEnded, boxOpenSoundDone, boxOpenSoundItemDone;

    private ClipPlayer BoxPlayer => box.Require<ClipPlayer>();

    /// <summary>
    /// Stays false while a box is unopened or its prize is still to come, so neither a tap nor the
    /// timeout can close the panel over an ungiven prize.
    /// </summary>
    private bool CanCloseReward => boxItemsGiven && textBoxClose.Enabled;

    /// <summary>
    /// EndRace polls this to hold back its next panel until the current reward is closed.
    /// </summary>
    public bool IsPanelReward() => panelReward.IsActive;

    public void OpenPanelReward(RewardType type)
    {
        // The shop's own 3D box would show along with the reward; ClosePanelRewardBox brings it
        // back.
        if (IsPanelBuyBox()) box3D.SetActive(false);
        panelReward.SetActive(true);
        boxInfoButton.SetActive(false);
        switch (type)
        {
            case RewardType.Box: OpenPanelRewardBox(); break;
            case RewardType.Collect: OpenPanelRewardCL(); break;
            case RewardType.DailyMission: OpenPanelRewardDM(); break;
        }
    }

    public void OpenPanelRewardBox()
    {
        // Saved with whatever paid for the box, so that one left unopened is there again at the next launch.
        GameData.SaveBoxWaiting(true);
        SetRewardStage(hasBox: true, textBoxOpen);
        textBoxOpen.Text = Translate("TEXTOS/TEXTO_62");
        SlideIn(textBoxOpen.Owner);
        boxInfoButton.SetActive(true);
        // Needs the box active, which SetRewardStage has just seen to.
        RewindBox();
    }

    public void OpenPanelRewardDM()
    {
        // Has to come before Present, because it switches off the very objects that Present turns
        // on.
        SetRewardStage(hasBox: false, textBoxClose, textBoxItem);
        textBoxClose.Text = Translate("TEXTOS/TEXTO_114");

        var reward = DailyMission.Instance.currentReward;
        if (reward.item == DailyMission.RewardType.Coin)
            Present(boxCoin, textBoxItem, Counted(reward.amount, CoinsTerm));
        else if (reward.item == DailyMission.RewardType.Bill)
            Present(boxBill, textBoxItem, Counted(reward.amount, BillsTerm));
    }

    public void OpenPanelRewardCL()
    {
        var collect = CollectMission.Instance;
        SetRewardStage(hasBox: false, textRewardClItem, textRewardClDesc, textRewardClNum);
        textRewardClDesc.Text = Translate("TEXTOS/TEXTO_115");
        textRewardClNum.Text = $"{collect.currentAmount}/{collect.GetMissionAmount()}";

        var reward = collect.GetReward();
        // The mission has its own reward enum, so it is mapped to box items to reuse ShowPrize;
        // whatever is not listed is shown as coins.
        var item = reward.item switch
        {
            CollectMission.RewardType.Impulse => BoxItem.Impulse,
            CollectMission.RewardType.Shield => BoxItem.Shield,
            CollectMission.RewardType.Bill => BoxItem.Bill,
            _ => BoxItem.Coin,
        };
        ShowPrize(item, reward.amount, textRewardClItem);
    }

    public void OnPlayerTapsBoxRewardPanel()
    {
        if (cameraItemBox.IsActive && !boxOpened)
        {
            SetActive(false, boxInfoButton, textBoxOpen.Owner);
            SetActive(true, boxItemBack, boxItemBack2, boxInParticles);
            BoxPlayer.CrossFade(BoxOpenClip);
            // Restarts the clock that SetRewardStage set when the panel appeared, so time spent
            // looking at the closed box does not count towards the prize.
            boxOpenTime = Clock.Time;
            boxOpened = true;
        }

        // The tap that opens a box cannot also close the panel, as boxItemsGiven is still false
        // then.
        if (CanCloseReward) ClosePanelRewardBox();
    }

    public void UpdateBoxScreen()
    {
        var elapsed = Clock.Time - boxOpenTime;
        if (cameraItemBox.IsActive && boxOpened)
        {
            // Follows the clip's real end, not the clock, so the close label may appear before or
            // after the prize is given at boxOpenWaitItem.
            if (!boxEnded && !BoxPlayer.IsPlaying) EndBoxOpening();
            PlayBoxSounds(elapsed);
            if (!boxItemsGiven && elapsed > boxOpenWaitItem) GiveBoxPrize();
        }

        // With the default waits, a box opened at second 30 gives its prize just after 31 and
        // closes just after 42.
        if (CanCloseReward && elapsed > boxEndWait) ClosePanelRewardBox();
    }

    public void ClosePanelRewardBox()
    {
        SetActive(false, panelReward, panelBuyBoxInfo, cameraItemBox);
        // The two sound flags are left alone here; the next SetRewardStage resets them.
        boxOpened = boxEnded = boxItemsGiven = false;
        if (IsPanelBuyBox()) box3D.SetActive(true);
        // Raised for mission rewards too, and last, so that listeners find the panel already
        // closed.
        OnPlayerOpenedBox?.Invoke();
    }

    /// <summary>Clears the stage but for those labels. Without a box, it is as if one had been opened.</summary>
    private void SetRewardStage(bool hasBox, params Label[] shown)
    {
        Label[] all = [textBoxOpen, textBoxClose, textBoxItem, textRewardClItem, textRewardClDesc, textRewardClNum];
        foreach (var label in all) label.Owner.SetActive(shown.Contains(label));

        // Without a box every flag starts true, so UpdateBoxScreen skips the sounds, the prize and
        // the ending, and only the timeout remains.
        boxOpened = boxItemsGiven = boxEnded = boxOpenSoundDone = boxOpenSoundItemDone = !hasBox;
        boxOpenTime = Clock.Time;

        SetActive(false, boxInParticles, boxImpulse, boxShield, boxFullMultiply, boxCoin, boxBill, boxPackCoin,
            boxPackBill);
        // With a box these wait: the backs come on at the tap, the particles with the prize.
        SetActive(!hasBox, boxParticles, boxItemBack, boxItemBack2);
        box.SetActive(hasBox);
        cameraItemBox.SetActive(true);

        var catalogue = PurchasesManager.Instance;
        // Vehicle and character prizes are cleared through their models, since their holders are
        // not among the objects switched off above.
        foreach (var entry in catalogue.vehicles.Concat<PurchaseInfo>(catalogue.characters))
            entry.shopInfo.DisableModelIfInstantiated();
    }

    private void RewindBox()
    {
        // Returns the box to the start of its opening before idling, so a box opened earlier does
        // not stay in its last pose.
        BoxPlayer.ShowFirstFrame(BoxOpenClip);
        BoxPlayer.Play(BoxIdleClip);
    }

    private void EndBoxOpening()
    {
        box.SetActive(false);
        textBoxClose.Text = Translate("TEXTOS/TEXTO_63");
        SetActive(true, textBoxClose.Owner, textBoxItem.Owner);
        boxEnded = true;
    }

    private void PlayBoxSounds(float elapsed)
    {
        if (!boxOpenSoundDone)
        {
            // The comparison is strict, so even a wait of 0 sounds only once the clock has moved
            // past the tap. The prize's sound can follow in a later call at the earliest.
            boxOpenSoundDone = elapsed > boxOpenWaitSound;
            if (boxOpenSoundDone) SoundManager.Instance.Play("BoxOpen");
        }
        else if (!boxOpenSoundItemDone && elapsed > boxOpenWaitSoundItem)
        {
            boxOpenSoundItemDone = true;
            SoundManager.Instance.Play("BoxReward");
        }
    }

    private void GiveBoxPrize()
    {
        // Clears the mark set by OpenPanelRewardBox, so that a box already used is not offered
        // again at the next launch.
        GameData.SaveBoxWaiting(false);
        var prize = ShopCharacter.Instance.UseBox();
        ShowPrize(prize.item, prize.amount, textBoxItem);
        boxParticles.SetActive(true);
        // Keeps UpdateBoxScreen from using another box on its next call, and allows the panel to
        // close.
        boxItemsGiven = true;
    }
}
