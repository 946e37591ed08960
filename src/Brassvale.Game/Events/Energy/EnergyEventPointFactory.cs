/*
 * Gathers the scene's stops, gives them their balance rows and opens them step by step along the
 * ways. A tap removes the bubble and raises OnPressedPoint; the stop itself stays on show until
 * UnlockPoint hides it and opens its followers.
 */
namespace Brassvale.Game.Events;

/// <summary>The stops of the scene. The first stop of every way is open at the start; a done stop opens its followers.</summary>
public sealed class EnergyEventPointFactory(LevelSystem levels, GameBalanceConfigs balance, EnergyEventPointBubbleFactory bubbles)
    : IInitGameLogic
{
    private readonly List<EnergyEventPoint> _points = [];

    public event Action<EnergyEventPoint>? OnPressedPoint;

    public IReadOnlyList<EnergyEventPoint> Points => _points;

    public void InitGameLogic()
    {
        _points.Clear();
        var rows = (balance.GetBalanceByType(GameBalanceConfigs.TableType.EnergyEventBalance) as EnergyEventBalance)?.Points ?? [];
        foreach (var point in levels.SceneRoot.FindAll<EnergyEventPoint>(includeInactive: true))
        {
            point.Init();
            // A stop with no row for its type and class keeps a null config.
            point.SetConfig(rows.Find(row => row.Type == point.Type && row.Class == point.Class));
            point.Hide();
            _points.Add(point);
        }

        ShowNextPoints(0, 0);
    }

    public void ShowNextPoints(int wayId, int prevPoint)
    {
        // Stops that share a predecessor open together: unlocking stop 2 of way 1 shows those with
        // WayId 1 and PrevPointId 2.
        foreach (var point in _points.Where(point => point.WayId == wayId && point.PrevPointId == prevPoint))
        {
            point.Show();
            bubbles.Spawn(point).OnPressed += OnBubblePressed;
        }
    }

    public void UnlockPoint(EnergyEventPoint point)
    {
        point.Hide();
        ShowNextPoints(point.WayId, point.Id);
    }

    private void OnBubblePressed(EnergyEventPointBubbleView bubble)
    {
        // Read before Remove, whose Reset sets it to null.
        var point = bubble.Point;
        bubble.OnPressed -= OnBubblePressed;
        bubbles.Remove(bubble);
        if (point != null) OnPressedPoint?.Invoke(point);
    }
}
