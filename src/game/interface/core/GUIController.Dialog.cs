namespace LootLane.Game;

// The panel of the modal dialog. Each of its two buttons is the parent of its label.
public sealed partial class GUIController
{
    public Label dialogTitle = null!, dialogMessage = null!, dialogYes = null!, dialogNo = null!;

    /// <summary>The yes button's anchor offsets when it has a no button beside it.</summary>
    public int dialogYesAnchorLeft, dialogYesAnchorRight;

    private Sprite DialogYesButton => dialogYes.Owner.Parent!.Require<Sprite>();

    public bool IsPanelDialog() => panelDialog.IsActive;

    /// <summary>Without a <paramref name="no"/> text, the dialog has one button, centred.</summary>
    public void OpenPanelDialog(string title, string message, string yes, string no)
    {
        panelDialog.SetActive(true);
        (dialogTitle.Text, dialogMessage.Text, dialogYes.Text, dialogNo.Text) = (title, message, yes, no);

        var hasNo = no != "";
        DialogYesButton.LeftAnchor.Absolute = hasNo ? dialogYesAnchorLeft : -dialogYesAnchorRight - 1;
        DialogYesButton.RightAnchor.Absolute = dialogYesAnchorRight;
        dialogNo.Owner.Parent!.SetActive(hasNo);
        EnableBlur();
    }

    public void ClosePanelDialog()
    {
        panelDialog.SetActive(false);
        DisableBlur();
    }

    private void RememberDialogLayout() =>
        (dialogYesAnchorLeft, dialogYesAnchorRight) =
            (DialogYesButton.LeftAnchor.Absolute, DialogYesButton.RightAnchor.Absolute);
}
