/*
 * Builds the map window's fixed content: three pages of 25 points, the marker, and the row with
 * the income and its button. Page lays out one page from the grid constants, giving each point the
 * gold strip it will fill and laying a fog part over each row but the first. Ids and states are
 * not known here; the other half of the class sets them each time the window opens.
 */
namespace Brassvale.Game.MiniGame;

public partial class TapGameMapWindow
{
    /// <summary>
    /// Columns times Rows must equal POINTS_COUNT, 25, or the ids worked out from a page and an
    /// index would no longer match the points.
    /// </summary>
    private const int Pages = 3, Columns = 5, Rows = 5;
    private const float MapWidth = 1180, MapHeight = 1720, Left = 130, Bottom = 150, ColumnStep = 230, RowStep = 355;

    // Where the path comes in below the first point: its rounded end stays on the map.
    private const float PathStart = 40;

    private readonly List<MapWindowPointsSet> _pages = [];
    private readonly UiNode _userObject = new();
    private readonly UiLabel _idleIncomeValue = Kit.Heading();
    private readonly BaseButton _collectButton = Kit.Button("GET", Theme.Buy, "Tokens");
    private readonly UiImage _avatar = Kit.Icon("avatar_runner_officer", 120);

    public TapGameMapWindow()
    {
        var map = new UiShape(0x9ad77a, Theme.CardRadius).Size(MapWidth, MapHeight).Clipped().AlignSelf(UiAlign.Center);
        for (var page = 0; page < Pages; page++) _pages.Add(map.Add(Page(page)));
        _userObject.Size(170).At(Anchors.BottomLeft, -85, -85).IgnoresPointer = true;
        // The pin bobs inside the marker, whose own offset says where it stands.
        _userObject.With(new UiNode().Cover().With(Kit.Icon("Pin", 170).Colored(Theme.Blue).Cover(),
            new UiShape(Theme.White, UiShape.Pill).Size(104).Clipped().On(Anchors.Center, 0, 18).With(_avatar.Cover())).Bobbing(10));
        // Hidden until PutMarker gives it a point to stand on.
        _userObject.Active = false;
        map.Add(_userObject);
        Page("CHALLENGE_MAP", map,
            Kit.Card(Kit.Row(Kit.Icon("Tokens", 110), _idleIncomeValue.Left().Grow(), _collectButton).Gap(20))).WithIcon("HudChallenge");
    }

    // Each page climbs the map row by row, turning at the ends; the last point of a row opens the fog over the next.
    private static MapWindowPointsSet Page(int id)
    {
        var set = new MapWindowPointsSet(id).Cover();
        var paths = new UiNode().Cover();
        var points = new UiNode().Cover();
        var parts = new UiNode().Cover();
        set.With(new UiShape(0x86c968, 0).Cover(), Streets(), paths, points, parts);
        var previous = new Vector2(Left, PathStart);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            // Odd rows run right to left. Index 5 is row 1, column 0: x is 130 + 4 * 230 = 1050
            // and y is 505, straight above the end of row 0.
            var position = new Vector2(Left + (row % 2 == 0 ? column : Columns - 1 - column) * ColumnStep, Bottom + row * RowStep);
            paths.Add(Path(previous, position, Theme.White.WithAlpha(0.55f)));
            // The pale strip stays as the track; only this gold one goes to the point, which
            // changes its Fill.
            var fill = paths.Add(Path(previous, position, Theme.Gold));
            // Points are added in path order because the window numbers them by index. Four of
            // them, 5, 10, 15 and 20 on the first page, open a zone, one for each fog part below.
            points.Add(new TapGameMapPointUI(position, fill, column == Columns - 1 && row < Rows - 1));
            previous = position;
        }

        for (var row = 1; row < Rows; row++)
        {
            // Heights are fractions of the map, half a row step either side of the row. Row 1
            // spans 327.5 to 682.5 of 1720; row 4 would reach 1747.5, so its top is held at 1.
            float y0 = (Bottom + row * RowStep - RowStep / 2) / MapHeight, y1 = (Bottom + row * RowStep + RowStep / 2) / MapHeight;
            parts.Add(new TapGameMapPart(new Vector2(0, y0), new Vector2(1, MathF.Min(y1, 1))));
        }

        return set;
    }

    private static UiShape Path(Vector2 from, Vector2 to, Color color)
    {
        var length = Vector2.Distance(from, to);
        var middle = (from + to) / 2;
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) / MathX.DegToRad;
        // The strip is 30 longer than the distance, so its rounded ends reach 15 past both points
        // and neighbouring strips overlap at the turns.
        var path = new UiShape(color, UiShape.Pill) { IgnoresPointer = true }.Size(length + 30, 34);
        return path.At(Anchors.BottomLeft, middle.X - (length + 30) / 2, middle.Y - 17).Rolled(angle);
    }

    // Blocks of the town between the rows of the path, so that the map reads as streets.
    private static UiNode Streets()
    {
        var town = new UiNode { IgnoresPointer = true }.Cover();
        for (var row = 0; row < Rows - 1; row++)
            for (var column = 0; column < 4; column++)
            {
                // Centres a block 140 wide between two columns: the first starts at 175, so its
                // middle is 245, halfway from 130 to 360.
                var x = Left + column * ColumnStep + ColumnStep / 2 - 70;
                var y = Bottom + row * RowStep + RowStep / 2 - 40;
                var color = Theme.Festive[(row * 4 + column) % Theme.Festive.Length].Lighter(0.55f);
                town.Add(new UiShape(color, 18).Size(140, 80).At(Anchors.BottomLeft, x, y));
            }
        return town;
    }
}
