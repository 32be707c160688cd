namespace LootLane.Game.UIRectExtensions;

/// <summary>Moves an anchored widget or panel by its centre, measured from the centre of its anchors' span.</summary>
public static class AnchorExtensions
{
    public static Vector2 GetAnchorPosition(this Widget rect) => 0.5f * new Vector2(
        rect.RightAnchor.Absolute + rect.LeftAnchor.Absolute, rect.TopAnchor.Absolute + rect.BottomAnchor.Absolute);

    /// <summary>Keeps the size.</summary>
    public static void SetAnchorPosition(this Widget rect, Vector2 position)
    {
        Move(rect.LeftAnchor, rect.RightAnchor, rect.Width, position.X);
        Move(rect.BottomAnchor, rect.TopAnchor, rect.Height, position.Y);

        void Move(AnchorPoint low, AnchorPoint high, int length, float center)
        {
            var span = length + low.Absolute - high.Absolute;
            var half = rect is Panel ? length * 0.5f : length / 2;
            low.Absolute = (int)MathF.Round(center + span * 0.5f - half);
            high.Absolute = low.Absolute + length - span;
        }
    }
}
