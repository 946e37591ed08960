/*
 * Checks two layout helpers without starting a game: culling of cards in a scroll view, and the
 * safe area that keeps a panel off the screen's unsafe edges. The constructor resets the shared
 * Runtime with a manual clock and a fixed seed before each test.
 */
namespace Brassvale.Game.Tests;

public sealed class PanelHelperTests
{
    public PanelHelperTests() => Runtime.Reset(new ManualClock(DateTimeOffset.UnixEpoch), seed: 1);

    [Fact]
    public void Cards_far_from_view_are_hidden_in_place_and_an_explicit_check_ignores_the_scroll_threshold()
    {
        var cards = Enumerable.Range(0, 20).Select(_ => new Card()).ToList();
        var scroll = new ScrollView().Size(500, 350);
        scroll.Content.With(cards);
        var culling = new ViewportCardsCulling(scroll);
        culling.Init();
        culling.CheckCards();
        Assert.Equal(6, cards.Count(card => card.IsShowing));
        // Twenty cards of 100 make 2000, less the view's 350. Six cards show although the view
        // touches only four, so some are kept ready beyond its edge.
        Assert.Equal(1650, scroll.MaxScroll);

        // A scroll of 150 is too small to trigger a new check, so card 6 stays hidden; at 200 the
        // check runs.
        scroll.ScrollPosition = 150;
        Assert.False(cards[6].IsShowing);
        scroll.ScrollPosition = 200;
        Assert.True(cards[7].IsShowing);

        // The scroll position has not changed since the last check, so only the explicit call can
        // notice the new order.
        cards[19].SetAsFirstSibling();
        culling.CheckCards();
        Assert.True(cards[19].IsShowing);
    }

    [Fact]
    public void A_safe_area_moves_only_the_chosen_edges()
    {
        Screen.Resize(1370, 2436);
        Screen.UnsafeEdges = new Insets(50, 132, 50, 102);
        var panel = new UiNode();
        new UiCanvas().Add(panel).Attach(new SafeArea { Top = true, Bottom = true }).Update(0);
        // Only top and bottom are chosen: the side insets of 50 are ignored, the lower edge rises
        // to 102 and the upper one falls to 2436 - 132 = 2304.
        Assert.True(Vector2.Distance(new Vector2(0, 102), panel.ScreenRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(1370, 2304), panel.ScreenRect.Max) < 0.01f);

        Screen.Resize(1080, 2244);
        Assert.Equal(94, SafeAreaData.Get(DeviceType.None).Min.Y, 0.1f);
        Assert.Throws<ArgumentOutOfRangeException>("sim", () => SafeAreaData.Get((DeviceType)7));
    }

    private sealed class Card : BaseCullingCard
    {
        public Card() => MainContainer.With(Kit.Space(100));
    }
}
