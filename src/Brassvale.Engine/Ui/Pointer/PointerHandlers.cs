namespace Brassvale.Engine;

/// <summary>
/// A node or component that the pointer presses, on its own rectangle or on anything solid below it in the tree.
/// </summary>
public interface IPressable
{
    bool Interactable { get; }

    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>The press ended, wherever the pointer is, or turned into a drag.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released here, without a drag between.</summary>
    void OnClick() { }
}

/// <summary>A node or component that takes over a press once the pointer has moved. Distances are screen pixels.</summary>
public interface IDraggable
{
    bool BeginDrag(Vector2 moved);

    void Drag(Vector2 delta);

    void EndDrag();
}

/// <summary>
/// Something that comes up in front of the player, as a window does. The quick second press of a double click, on the
/// spot of the press that brought it up, was meant for what it covers: for a moment after it shows, it does not reach it.
/// </summary>
public interface IPressShield
{
    /// <summary>When it last came up, in unscaled seconds.</summary>
    float ShownAt { get; }
}
