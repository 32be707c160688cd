using LootLane.Game.Purchases;

namespace LootLane.Game;

// The record panel and the results screen. The selected vehicle's one shop model moves between them.
public sealed partial class GUIController
{
    public static readonly Vector3 ScoreModelPosition = new(-36, -350, 30);
    public static readonly Vector3 RecordModelPosition = new(0, -0.5f, 0);

    private const float ScoreModelScale = 400;
    private const float RecordModelYawDegrees = 120;

    public SceneObject skinScore3D = null!, skinRecord3D = null!;
    public Sprite skinRecordBack = null!;
    public Label recordLb = null!;

    public bool IsPanelScore() => panelScore.IsActive;

    public bool IsPanelInfoRecord() => panelInfoRecord.IsActive;

    public void OpenPanelInfoRecord()
    {
        panelInfoRecord.SetActive(true);
        recordLb.SetNumber((int)GameAttribute.Instance.distance);
        ShowVehicleOn(skinRecord3D, RecordModelPosition, RecordModelYawDegrees, scale: 1);
        Set3D(skinRecordBack.WorldCenter, skinRecord3D);
        SoundManager.Instance.Play("NewRecord");
    }

    public void ClosePanelInfoRecord() => panelInfoRecord.SetActive(false);

    // A touch on a dialog over the panel is the dialog's: the answer to a question does not also close the record.
    public void UpdateInfoRecordScreen()
    {
        if (IsPanelInfoRecord() && Input.TouchBegan && !IsPanelDialog()) ClosePanelInfoRecord();
    }

    public void OpenPanelScore()
    {
        SetHighScore(GameData.LoadHighScore());
        HideAll();
        panelScore.SetActive(true);
        ShowVehicleOn(skinScore3D, ScoreModelPosition, yawDegrees: 0, ScoreModelScale);
    }

    // Done even when the model is already there, since a reward panel may have hidden it in the meantime.
    private static void ShowVehicleOn(SceneObject holder, Vector3 position, float yawDegrees, float scale)
    {
        var model = PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex].shopInfo.Model;
        foreach (var earlier in holder.Children) earlier.SetActive(earlier == model);

        holder.AddChild(model);
        model.LocalPosition = position;
        model.LocalEuler = new Vector3(0, yawDegrees, 0);
        model.LocalScale = new Vector3(scale);
        ShopModels.Show(model, holder.Layer, withShadow: false);
    }
}
