/*
 * Finds the turns of a way across the grid with a weighted A* over each cell's eight neighbours.
 * Corners answers straight and remembered trips at once; otherwise Search leaves costs and back
 * links in _visits, and Smooth reads them to drop needless turns. The buffers are shared, so
 * Smooth must run before another Search.
 */
namespace Brassvale.Engine;

internal sealed partial class NavGrid
{
    private const int MostKnownWays = 4096;
    private const float Diagonal = 1.4142f;

    // Overrating the distance left makes the search far narrower; smoothing takes out the little that it costs.
    private const float Eagerness = 1.3f;

    /// <summary>
    /// Keyed by cell, so trips between the same two cells share one array, which callers must not
    /// change.
    /// </summary>
    private readonly Dictionary<(int From, int To), Vector2[]> _known = [];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _cells = [];
    private readonly List<Vector2> _corners = [];
    private Visit[] _visits = [];
    private int _search;

    /// <summary>Where to turn between two open positions. Most trips are made again and again, so ways are remembered.</summary>
    public Vector2[] Corners(Vector2 from, Vector2 to)
    {
        if (!IsOpen(from) || !IsOpen(to)) return [];
        // Comes before the lookup because LineCost bakes, which empties _known after cells change.
        // With a margin of 2 the slack is 6: a 10-cell line with 3 cells in the margin costs 7 + 9
        // = 16 and still counts as straight.
        if (LineCost(from, to) <= Vector2.Distance(from, to) * FreeCost + Margin * MarginCost) return [];
        var trip = (From: IndexOf(from), To: IndexOf(to));
        if (_known.TryGetValue(trip, out var corners)) return corners;
        if (_known.Count >= MostKnownWays) _known.Clear();
        return _known[trip] = Search(trip.From, trip.To) ? Smooth(trip.From, trip.To) : [];
    }

    private bool Search(int start, int goal)
    {
        if (_visits.Length == 0) _visits = new Visit[_open.Length];
        // Entries with an older number count as unvisited, so _visits needs no clearing between
        // searches.
        _search++;
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        _visits[start] = new Visit(_search, start, 0);
        int goalX = goal % width, goalY = goal / width;
        while (_frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal) return true;
            // A cell is queued again when a cheaper way to it turns up; its leftover entries are
            // skipped here.
            if (_visits[cell].Done) continue;
            _visits[cell].Done = true;
            int cellX = cell % width, cellY = cell / width;
            for (var y = -1; y <= 1; y++)
                for (var x = -1; x <= 1; x++)
                {
                    var next = cell + y * width + x;
                    // A diagonal step needs both cells beside it open, or the way would cut a
                    // wall's corner.
                    if (!_open[next] || !_open[cell + x] || !_open[cell + y * width]) continue;
                    var cost = _visits[cell].Cost + _cost[next] * (x != 0 && y != 0 ? Diagonal : 1);
                    ref var visit = ref _visits[next];
                    if (visit.Search == _search && (visit.Done || visit.Cost <= cost)) continue;
                    visit = new Visit(_search, cell, cost);
                    int dx = Math.Abs(cellX + x - goalX), dy = Math.Abs(cellY + y - goalY);
                    // With 5 cells across and 2 up to go, the estimate is (5 + 0.4142 * 2) * 1.3,
                    // about 7.6.
                    _frontier.Enqueue(next, cost + (Math.Max(dx, dy) + (Diagonal - 1) * Math.Min(dx, dy)) * Eagerness);
                }
        }

        return false;
    }

    // A stretch is cut short whenever going straight is no dearer than following the cells.
    private Vector2[] Smooth(int start, int goal)
    {
        _cells.Clear();
        _corners.Clear();
        for (var cell = goal; cell != start; cell = _visits[cell].From) _cells.Add(cell);
        _cells.Add(start);
        _cells.Reverse();
        for (var anchor = 0; anchor < _cells.Count - 1;)
        {
            var reach = anchor + 1;
            // The window moves on with each success: up to 7 cells past the last good one are
            // tried, so one failed line does not end the stretch.
            for (var next = anchor + 2; next < _cells.Count && next < reach + 8; next++)
            {
                var followed = _visits[_cells[next]].Cost - _visits[_cells[anchor]].Cost;
                if (LineCost(MiddleOf(_cells[anchor]), MiddleOf(_cells[next])) <= followed + 0.5f) reach = next;
            }

            anchor = reach;
            // The goal is left out because FindPath adds the exact destination itself.
            if (anchor < _cells.Count - 1) _corners.Add(MiddleOf(_cells[anchor]));
        }

        return [.. _corners];
    }

    private record struct Visit(int Search, int From, float Cost, bool Done = false);
}
