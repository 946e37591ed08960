namespace Brassvale.Game.Ui;

/// <summary>Answers every tap, on the world or on a window, with a sparkle. A drag gets none.</summary>
public sealed class TapFxSystem(TapFxFactory factory, LevelUI levelUI) : IInitGameLogic, ITickableSystem
{
    private const float DragDistValue = 25;

    private Vector2? _tapPos;

    public void InitGameLogic() => factory.SetShowParent(levelUI);

    public void Tick(float deltaTime)
    {
        if (Input.PointerDown) _tapPos = Input.PointerPosition;
        if (!Input.PointerUp || _tapPos is not { } pressed) return;
        _tapPos = null;
        if (Vector2.Distance(pressed, Input.PointerPosition) <= DragDistValue) factory.Spawn(Input.PointerPosition);
    }
}
