namespace LootLane.Content;

/// <summary>Shows a button's grey face while the player has fewer coins than its price label asks for.</summary>
public sealed class GreyWhileShort(Label price, Sprite grey) : Component
{
    protected override void OnAfterFrame() =>
        grey.Enabled = int.TryParse(price.Text, out var coins) && coins > GameData.LoadCoin();
}
