namespace LootLane.Game;

/// <summary>The one modal question. Create it, then add a handler to <see cref="OnComplete"/>.</summary>
public sealed class Dialog
{
    /// <summary>True for the yes button, false for the no button.</summary>
    public event Action<bool>? OnComplete;

    public static Dialog instance => App.Shared<Dialog>();

    /// <summary>Opens the dialog, replacing the texts and the handlers of any earlier one.</summary>
    public static Dialog Create(string title, string message, string yes = "OK", string no = "")
    {
        GUIController.Instance.OpenPanelDialog(title, message, yes, no);
        instance.OnComplete = null;
        return instance;
    }

    public void OnDialogDone() => Answer(true);

    public void OnDialogCancel() => Answer(false);

    private void Answer(bool yes)
    {
        OnComplete?.Invoke(yes);
        GUIController.Instance.ClosePanelDialog();
    }
}
