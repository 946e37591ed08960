/*
 * Draws one step as two stacked discs of which exactly one is shown. The window builds a point for
 * each needed use and calls Activate or Deactivate on every redraw of an unfinished row.
 */
namespace Brassvale.Game.Store;

/// <summary>One step of the row of uses that leads to the free reward.</summary>
public sealed class X2CashWindowRewardPoint : BaseUIView
{
    private const float Side = 96;

    private readonly UiShape _inactive = Kit.Disc(Theme.Well, Side).With(Kit.Icon("Tv", 56).On(Anchors.Center).Faded(0.45f));
    private readonly UiShape _active = Kit.Disc(Theme.Gold, Side).Bordered(Theme.White, 6)
        .With(Kit.Icon("Check", 60).On(Anchors.Center)).Hidden();

    public X2CashWindowRewardPoint() => this.Size(Side).With(_inactive.Cover(), _active.Cover());

    public bool IsActivated => _active.Active;

    public void Activate()
    {
        // Repeated redraws call this on lit points too; returning here plays the pop only when the
        // point changes.
        if (_active.Active) return;
        (_active.Active, _inactive.Active) = (true, false);
        _active.Pop();
    }

    public void Deactivate() => (_active.Active, _inactive.Active) = (false, true);
}
