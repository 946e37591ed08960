/*
 * Checks where layout puts nodes, as screen rectangles with the origin at the bottom left. Tests
 * build a small tree, read it through AssertRect, change a size, parent, screen or camera and read
 * again. On the reference screen a unit is a pixel, so the expected numbers can be worked out from
 * sizes, gaps and padding.
 */
namespace Brassvale.Engine.Tests;

public sealed class LayoutTests : UiStage
{
    [Fact]
    public void A_column_fits_its_active_children_and_follows_their_changes()
    {
        var (top, middle, bottom) = (Box(100, 50), Box(300, 70), new UiNode().Height(40));
        var column = Show(new UiNode().AsColumn(10).Pad(20)
            .With(top, new UiNode().With(middle), bottom, Box(900, 900).On(Anchors.Top)));
        // Width is 300 + 2 * 20; height is 50 + 70 + 40, two gaps of 10 and 40 of padding. The 900
        // box is anchored, so it adds nothing. Without the top child one gap goes too: 70 + 40 +
        // 10 + 40 = 160.
        AssertRect(0, 0, 340, 220, column);
        AssertRect(120, 150, 100, 50, top);
        AssertRect(20, 20, 300, 40, bottom);

        top.Active = false;
        middle.Width = 200;
        AssertRect(0, 0, 240, 160, column);
        AssertRect(20, 20, 200, 40, bottom);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_growing_children()
    {
        var (one, two) = (new UiNode().Height(20).Grow(), new UiNode().Height(100).Grow(2));
        Show(new UiNode().AsRow(10).Width(720).With(Box(100, 10), one, two));
        // 720 less the fixed 100 and two gaps leaves 600, shared 1 to 2 as 200 and 400. The lower
        // child is centred: (100 - 20) / 2 = 40.
        AssertRect(110, 40, 200, 20, one);
        AssertRect(320, 0, 400, 100, two);
    }

    [Theory]
    [InlineData(UiFlow.Grid)]
    [InlineData(UiFlow.Wrap)]
    public void Lines_break_and_the_last_can_be_centred(UiFlow flow)
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Box(100, 50)).ToList();
        var grid = Show(new UiNode { Flow = flow, GridColumns = 3, Gap = 10 }.Width(320).Justify(UiJustify.Center).With(cells));
        // Three cells and two gaps fill 320 exactly, so the fourth starts a lower line and is
        // centred at (320 - 100) / 2 = 110.
        AssertRect(0, 0, 320, 110, grid);
        AssertRect(220, 60, 100, 50, cells[2]);
        AssertRect(110, 0, 100, 50, cells[3]);
    }

    [Fact]
    public void A_list_that_is_too_long_gives_way_and_the_rest_keeps_its_size()
    {
        var (list, button) = (new ScrollView(), Box(200, 100));
        list.Content.With(Box(200, 5000));
        var panel = Show(new UiNode().AsColumn(0).With(new UiNode().AsColumn().With(list), button));
        // The column stops at the screen's height of 2436. The button keeps its 100, and the list
        // shows 2336 of its 5000.
        AssertRect(0, 0, 200, 2436, panel);
        AssertRect(0, 0, 200, 100, button);
        Assert.Equal(5000 - 2336, list.MaxScroll, 0.1f);
    }

    [Fact]
    public void Anchors_hold_the_real_edges_of_a_wide_screen()
    {
        var corner = Canvas.Add(Box(200, 100).At(Anchors.TopRight, -20, -40));
        AssertRect(1150, 2296, 200, 100, corner);
        Screen.Resize(2000, 1218);
        // Half the reference height halves the scale, so the box is 100 by 50 and its margins 10
        // and 20, still measured from the real right edge.
        AssertRect(1890, 1148, 100, 50, corner);
    }

    [Fact]
    public void Offset_scale_and_roll_move_a_node_but_not_its_neighbours()
    {
        var (moved, neighbour) = (Box(200, 100), Box(50, 100));
        Show(new UiNode().AsRow(0).With(moved, neighbour));
        moved.Scaled(2).Rolled(90).Offset = new Vector2(500, 300);
        // The centre moves from (100, 50) to (600, 350). Doubled to 400 by 200 and turned a
        // quarter, the box covers 200 by 400, and its right side's middle now points up, 200 above
        // the centre.
        AssertRect(500, 150, 200, 400, moved);
        AssertRect(200, 0, 50, 100, neighbour);
        Near(new Vector3(600, 550, 0), new Vector3(moved.ToScreen(Anchors.Right), 0));
    }

    [Fact]
    public void A_lifted_node_stays_in_place_and_returns_to_its_slot()
    {
        var lifted = new UiNode().Height(60).Grow();
        var row = Show(new UiNode().AsRow(0).Width(500).With(Box(100, 60), lifted, Box(100, 60)));
        var overlay = Canvas.Add(new UiNode().Scaled(0.5f));

        lifted.SetParent(overlay);
        // The overlay's scale of 0.5 must not show: the node keeps its screen rectangle under a
        // new parent.
        AssertRect(100, 0, 300, 60, lifted);
        lifted.SetParent(Canvas.Add(new UiNode()));
        AssertRect(100, 0, 300, 60, lifted);

        lifted.SetParent(row);
        row.Width = 600;
        // It is back between the two boxes, not at the end: x is 100, and it grows to 600 - 200 =
        // 400.
        AssertRect(100, 0, 400, 60, lifted);
    }

    [Fact]
    public void A_world_panel_follows_its_place_and_the_zoom()
    {
        var camera = Root.Add(new Node()).Attach(new Camera { OrthographicSize = 4.872f });
        var panel = Root.Add(new Node { LocalPosition = new Vector3(1, 0, 0) }).Add(new WorldPanel().With(Box(100, 50).Solid()));
        // 2436 pixels over 2 * 4.872 units is 250 a unit, so the panel's centre is at 685 + 250 =
        // 935. Zoomed out to 200 a unit, the centre is at 885 and the panel shrinks to 0.8.
        AssertRect(885, 1193, 100, 50, panel);
        Assert.Null(PointerRouter.HitTest(panel.ScreenCenter));

        camera.OrthographicSize /= 0.8f;
        AssertRect(845, 1198, 80, 40, panel);

        camera.OrthographicSize = 100;
        // The zoom alone would give a scale of about 0.05; MinScale holds it up.
        Assert.Equal(100 * panel.MinScale, panel.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_shifted_camera_draws_and_picks_in_the_same_place()
    {
        var camera = Root.Add(new Node()).Attach(new Camera { Shift = new Vector2(-0.2f, 0.5f) });
        var point = new Vector3(1, 2, 0);
        var screen = camera.WorldToScreen(point);
        var clip = Vector3.Transform(point, camera.ViewProjection(Screen.Aspect));
        // Screen coordinates are brought to the -1 to 1 range of clip space to compare drawing
        // with picking; depth is left out of both checks.
        Near(new Vector3(screen / Screen.Size * 2 - Vector2.One, 0), clip with { Z = 0 });
        Near(point, camera.ScreenToRay(screen).Origin with { Z = 0 });
    }
}
