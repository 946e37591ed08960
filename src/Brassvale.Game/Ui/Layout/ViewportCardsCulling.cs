/*
 * Init collects the cards already in the scroll's content; cards made later must go through
 * AddCardToList. Once scrolling has moved far enough since the last check, CheckCards calls Show
 * or Hide on active cards whose state no longer matches their position.
 */
namespace Brassvale.Game.Ui;

/// <summary>Hides the cards of a long list that are far from its visible part.</summary>
public sealed class ViewportCardsCulling(ScrollView scroll) : BaseView
{
    private List<BaseCullingCard> _cards = [];
    /// <summary>
    /// Infinity lets the first scroll event pass the distance test.
    /// </summary>
    private float _lastScrollPos = float.PositiveInfinity;

    public float DistanceToRecalculateVisibility { get; init; } = 200;
    public float PreLoadAditionalDistance { get; init; } = 200;
    public ScrollView ScrollRect => scroll;

    public override void Init()
    {
        base.Init();
        _cards = scroll.Content.FindAll<BaseCullingCard>(includeInactive: true);
        // Removing the handler first keeps a repeated Init from subscribing twice.
        scroll.Scrolled -= OnScrolled;
        scroll.Scrolled += OnScrolled;
    }

    public void AddCardToList(BaseCullingCard card) => _cards.Add(card);

    public void CheckCards()
    {
        _lastScrollPos = scroll.ScrollPosition;
        foreach (var card in _cards)
        {
            if (!card.Active) continue;
            // With a viewport 1000 high and a margin of 200, a card 300 high is near while top
            // lies between -500 and 1200.
            var top = scroll.DistanceTo(card) - scroll.ScrollPosition;
            var near = top <= scroll.Size.Y + PreLoadAditionalDistance && top + card.Size.Y >= -PreLoadAditionalDistance;
            if (near && !card.IsShowing) card.Show();
            else if (!near && card.IsShowing) card.Hide();
        }
    }

    private void OnScrolled()
    {
        if (MathF.Abs(_lastScrollPos - scroll.ScrollPosition) >= DistanceToRecalculateVisibility) CheckCards();
    }
}
