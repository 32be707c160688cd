namespace LootLane.Engine;

/// <summary>On a widget that takes touches: hears the finger come down on it, and lift anywhere.</summary>
public interface IPressHandler
{
    void OnPress(bool isDown);
}

/// <summary>On the object of a widget that takes touches: hears a touch that began and ended on it.</summary>
public interface ITapHandler
{
    void OnTap();
}

/// <summary>On the object of a widget that takes touches: follows a finger that came down on it and moves.</summary>
public interface IDragHandler
{
    void OnDragStart();

    /// <param name="delta">Screen pixels since the last step.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}
