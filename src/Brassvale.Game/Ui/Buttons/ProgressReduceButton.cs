namespace Brassvale.Game.Ui;

/// <summary>The two ways to shorten a wait, beside the time that is left.</summary>
public sealed class ProgressReduceButton : BaseUIView
{
    public ProgressReduceButton() => this.AsRow().With(TimeText.Grow(), AdWatchButton, HardButton);

    public WaitingBaseButton AdWatchButton { get; } = Kit.AdButton();
    public BaseButton HardButton { get; } = Kit.Button(null, Theme.Premium);
    public UiLabel TimeText { get; } = Kit.Heading();
}
