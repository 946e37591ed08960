/*
 * Checks how pointer input reaches nodes, by queueing events on Input and running frames so that
 * PointerRouter handles them. Small nested nodes count the clicks and releases they receive, and
 * the tests compare those counts with the router's own state. Nodes shown later lie above earlier
 * ones in the same corner. Queued events have no effect until Run is called.
 */
namespace Brassvale.Engine.Tests;

public sealed class PointerTests : UiStage
{
    [Fact]
    public void A_click_reaches_only_the_topmost_solid_node()
    {
        var (under, over) = (Show(new Target()), Show(new Target()));
        var pane = Show(Box(500, 500));
        // The pane lies on top but is not solid, so the click passes through to the upper target.
        // Once solid it takes the click itself, though it has nothing to press.
        Click(new Vector2(50, 50));
        Assert.Equal((0, 1), (under.Clicks, over.Clicks));

        pane.Solid();
        Click(new Vector2(50, 50));
        Assert.Equal((0, 1), (under.Clicks, over.Clicks));
        Assert.True(PointerRouter.IsOverUi && !PointerRouter.IsOverClickable);

        Click(new Vector2(900, 900));
        Assert.False(PointerRouter.IsOverUi);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_no_click_and_never_the_worlds()
    {
        var target = Show(new Target());
        Input.QueueDown(new Vector2(50, 50));
        Input.QueueMove(new Vector2(900, 900));
        Input.QueueUp(new Vector2(900, 900));
        Run(0.06f);
        // The release is over empty space, yet still belongs to the UI because the press began
        // there.
        Assert.True(Input.PointerUp && PointerRouter.IsOverUi);
        Assert.Equal((0, 1), (target.Clicks, target.Releases));
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_coasts_and_comes_to_rest_inside()
    {
        var (list, rows) = List();
        Input.QueueDown(new Vector2(100, 50));
        // The first move stays at 50, so the drag covers 300. Running between moves lets the list
        // see a speed to coast with.
        for (var y = 50; y <= 350; y += 50)
        {
            Input.QueueMove(new Vector2(100, y));
            Run(0.02f);
        }

        Assert.Equal(300, list.ScrollPosition, 0.01f);
        Input.QueueUp(new Vector2(100, 350));
        Run(0.1f);
        Assert.InRange(list.ScrollPosition, 350, 600);
        Run(3);
        // Ten rows of 100 in a view of 400 leave 600 to scroll, where the coasting must stop
        // exactly.
        Assert.Equal(600, list.ScrollPosition);
        Assert.Equal((0, 1), (rows.Sum(row => row.Clicks), rows.Sum(row => row.Releases)));
    }

    [Fact]
    public void The_wheel_scrolls_and_what_is_clipped_takes_no_clicks()
    {
        var (list, rows) = List();
        Input.QueueMove(new Vector2(100, 50));
        Input.QueueWheel(-1);
        Run(1);
        Assert.Equal(260, list.ScrollPosition);
        // After 260 the first row is wholly above the view, so its centre must find nothing.
        Assert.Null(PointerRouter.HitTest(rows[0].ScreenCenter));

        list.ScrollTo(rows[6]);
        // The click at the list's middle finds row 6 only if ScrollTo brought it there, a scroll
        // between 400 and 500.
        Click(list.ScreenCenter);
        Assert.Equal(1, rows[6].Clicks);

        // Two rows of 100 no longer fill the view, so the list must return to its start.
        rows.Skip(2).ToList().ForEach(row => row.Active = false);
        Run(1);
        Assert.Equal(0, list.ScrollPosition);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps()
    {
        var slider = Show(new UiSlider(new UiNode(), new UiShape(), Box(100, 100)) { WholeNumbers = true }.Size(1100, 100));
        slider.SetRange(0, 10);
        List<float> values = [];
        slider.ValueChanged += values.Add;
        Input.QueueDown(new Vector2(360, 50));
        Input.QueueMove(new Vector2(1300, 900));
        Run(0.1f);
        // 360 is a little past three tenths of the way and rounds to 3. The second move is beyond
        // the end and off the slider, yet the drag goes on and stops at 10. Each value is reported
        // once.
        Assert.Equal([3, 10], values);
    }

    [Fact]
    public void What_comes_up_takes_no_press_of_the_double_click_that_brought_it_but_one_elsewhere_or_later()
    {
        var pane = new Pane();
        Show(new Opener(pane.Show));
        Show(pane);
        var spot = new Vector2(50, 50);

        // A double click, and a triple one, open the pane once; the presses it refused are not the world's either.
        Click(spot);
        Click(spot);
        Assert.True(PointerRouter.IsOverUi);
        Click(spot);
        // One opening also shows that the refused presses did not fall through to the opener
        // underneath.
        Assert.Equal((1, 0), (pane.Openings, pane.Clicks));

        Click(new Vector2(600, 600));
        Assert.Equal(1, pane.Clicks);

        pane.Active = false;
        Click(spot);
        Run(0.5f);
        // The same spot is accepted now because half a second has passed since the pane was shown.
        Click(spot);
        Assert.Equal((2, 2), (pane.Openings, pane.Clicks));
    }

    /// <summary>
    /// Each click lets 0.06 seconds pass, which keeps clicks in a row close enough to count as a
    /// double click.
    /// </summary>
    private static void Click(Vector2 point)
    {
        Input.QueueDown(point);
        Input.QueueUp(point);
        Run(0.06f);
    }

    private (ScrollView List, List<Target> Rows) List()
    {
        var (list, rows) = (Show(new ScrollView().Size(200, 400)), Enumerable.Range(0, 10).Select(_ => new Target()).ToList());
        list.Content.With(rows);
        return (list, rows);
    }

    private sealed class Opener : UiNode, IPressable
    {
        private readonly Action _open;

        public Opener(Action open)
        {
            _open = open;
            this.Size(200, 100).Solid();
        }

        public bool Interactable => true;

        public void OnClick() => _open();
    }

    private sealed class Pane : UiNode, IPressable, IPressShield
    {
        public Pane()
        {
            this.Size(1000, 1000).Solid();
            Active = false;
        }

        public float ShownAt { get; private set; }
        public int Openings { get; private set; }
        public int Clicks { get; private set; }
        public bool Interactable => true;

        /// <summary>
        /// Stamps the time at each opening, so that a pane shown again is shielded afresh. The time
        /// is unscaled, so game speed does not change it.
        /// </summary>
        public void Show() => (Active, ShownAt, Openings) = (true, Time.UnscaledNow, Openings + 1);

        public void OnClick() => Clicks++;
    }

    /// <summary>
    /// Counts releases apart from clicks, since a press that is dragged away ends in a release
    /// only.
    /// </summary>
    private sealed class Target : UiNode, IPressable
    {
        public Target() => this.Size(200, 100).Solid();

        public int Clicks { get; private set; }
        public int Releases { get; private set; }
        public bool Interactable => true;

        public void OnPointerUp() => Releases++;

        public void OnClick() => Clicks++;
    }
}
