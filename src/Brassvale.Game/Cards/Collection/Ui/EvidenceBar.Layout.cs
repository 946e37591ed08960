/*
 * Lays out the evidence total beside a bar that carries the markers.
 */
namespace Brassvale.Game.Cards;

public sealed partial class EvidenceBar
{
    private readonly ProgressBar _track = Kit.Bar(Theme.Gold, 48);
    private readonly UiLabel _total = Kit.Outlined();

    public EvidenceBar() => Add(Kit.Well(Kit.Icon("Evidence", 130).With(_total.On(Anchors.Top, 0, 34)), _track.Grow())
        .AsRow(8).Pad(28, 160, 100, 6));

    public float Fill
    {
        get => _track.Value;
        set => _track.Value = value;
    }

    /// <summary>
    /// The fraction is the horizontal position along the bar: 5 of 20 points gives 0.25, a quarter
    /// of the way.
    /// </summary>
    private CollectionProgressRewardItem PlaceMarker(CollectionProgressRewardItem marker, float fraction) =>
        _track.Add(marker.At(new Vector2(fraction, 0.5f), 0, -38, Anchors.Bottom));
}
