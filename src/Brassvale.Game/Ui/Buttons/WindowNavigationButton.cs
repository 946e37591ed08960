namespace Brassvale.Game.Ui;

/// <summary>Jumps to a section of the store, except during a tutorial.</summary>
public class WindowNavigationButton : BaseButton
{
    [Inject] private readonly GameFlags _flags = null!;

    public event Action<GameParamType>? OnPressed;

    public GameParamType Type { get; init; }

    public override void OnClick()
    {
        if (_flags.Has(GameFlag.TutorialRunning)) return;
        base.OnClick();
        OnPressed?.Invoke(Type);
    }
}
