namespace Brassvale.Game.Ui;

/// <summary>Asks for an explanation, except during a tutorial.</summary>
public sealed class InfoButton : BaseButton
{
    [Inject] private readonly GameFlags _flags = null!;

    /// <summary>The text that explains what the button stands beside.</summary>
    public required string InfoToken { get; init; }

    public override void OnClick()
    {
        if (!_flags.Has(GameFlag.TutorialRunning)) base.OnClick();
    }
}
