namespace LootLane.Game;

/// <summary>Lets any control send a state code to the channel.</summary>
public sealed class ButtonChangeState : Component
{
    public void ChangeBtnState(int num) => Constant.Instance.changeState(num);
}
