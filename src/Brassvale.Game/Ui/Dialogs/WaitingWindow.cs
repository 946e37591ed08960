namespace Brassvale.Game.Ui;

/// <summary>Covers the screen during a purchase. It is switched on and off, not opened.</summary>
public sealed class WaitingWindow : BaseWindow
{
    public WaitingWindow()
    {
        IgnoreAnimations = true;
        Add(new UiShape(Theme.Dim).Solid().With(Kit.Icon("Spinner", 240).Spinning(-300)));
    }
}
