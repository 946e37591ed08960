namespace Brassvale.Game.Ui;

/// <summary>Asks for an explanation, except during a tutorial.</summary>
public sealed class InfoButton : BaseButton
{
    [Inject] private readonly GameFlags _flags = null!;

    /// <summary>Raised with <see cref="InfoToken"/>, for whoever shows the explanation.</summary>
    public event Action<string>? InfoRequested;

    public required string InfoToken { get; init; }

    public override void OnClick()
    {
        if (_flags.Has(GameFlag.TutorialRunning)) return;
        base.OnClick();
        InfoRequested?.Invoke(InfoToken);
    }
}
