/*
 * Redraws the map from the saved challenge id each time it opens, and plays the walk to the next
 * point when it is opened with arguments. Open first has RedrawMap choose the page, number its
 * points and cover all the fog, then places or animates the marker, and then lets UncoverZones
 * lift the fog already earned. The walk's delayed steps use the zone count left by UncoverZones.
 * The income line follows its parameter's event from Open until Close.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The challenges as numbered points along a path, a page of 25 at a time, with fog over the stretches not reached yet.
/// After a win it walks the marker on to the next point. It also shows the idle tokens waiting to be collected.
/// </summary>
public partial class TapGameMapWindow : BaseWindow
{
    public const int POINTS_COUNT = 25;
    private const float MarkerLift = 125;

    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    /// <summary>
    /// The challenge to play now, one past the last one won.
    /// </summary>
    private int _finishedGameId = 1;
    private int _pointsSetId;
    /// <summary>
    /// Zones already open over all the pages, which is also the index of the next fog part to lift.
    /// </summary>
    private int _unlockedPointsCount;
    private MapWindowPointsSet? _mapPointsSet;
    private List<TapGameMapPointUI> _mapPoints = [];
    private List<TapGameMapPart>? _mapParts;
    private Action? _closeCallback;
    private GameParam? _income;
    private string _incomeStr = "";

    public int FinishedGameId => _finishedGameId;
    public int PointsSetId => _pointsSetId;
    public int UnlockedPointsCount => _unlockedPointsCount;
    public IReadOnlyList<TapGameMapPointUI> MapPoints => _mapPoints;
    public IReadOnlyList<TapGameMapPart> MapParts => _mapParts ??= FindAll<TapGameMapPart>(includeInactive: true);
    public Vector2 MarkerPosition => _userObject.Offset;
    public bool MarkerShown => _userObject.Active;
    public BaseButton CollectButton => _collectButton;

    public override void Init()
    {
        base.Init();
        _collectButton.SetCallback(() => _windows.OpenWindow<IdleTokensWindow>());
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        _incomeStr = "OFFLINE_REWARDS".ToLocalized();
        ShowIncome();
    }

    /// <summary>
    /// The action is run once by the last step of the walk after a win, not by Close.
    /// </summary>
    public void SetCloseAction(Action action) => _closeCallback = action;

    public override void Open(params object?[] list)
    {
        _avatar.SpriteName = CardLook.Icon((int)_parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.PlayerCharacterAvatar));
        RedrawMap();
        // Any argument asks for the walk after a win; without one the marker goes straight to the
        // current point.
        if (list.Length > 0) StartAnimation();
        else if (_mapPoints.Find(point => point.PointId == _finishedGameId) is { } current) PutMarker(current);

        // Must follow RedrawMap, which puts the fog back over every part.
        UncoverZones();
        _income = _parameters.GetParam(GameParamOwnerType.TokenIncomeSystem, GameParamType.Tokens);
        _income?.UpdatedEvent += ShowIncome;
        ShowIncome();
        base.Open(list);
    }

    public override void Close()
    {
        // Pairs with Open; without it, every reopening would add one more handler to the same
        // parameter.
        _income?.UpdatedEvent -= ShowIncome;
        base.Close();
    }

    public override BaseButton? GetTutorialButton(int value) => _mapPoints.FirstOrDefault()?.Button;

    private void RedrawMap()
    {
        _finishedGameId = _parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId)?.IntValue ?? 1;
        var sets = _pages;
        // Ids 1 to 25 give page 0 and 26 gives page 1. An id past the last point, such as 76,
        // stays on page 2.
        _pointsSetId = Math.Clamp((_finishedGameId - 1) / POINTS_COUNT, 0, sets.Count - 1);
        foreach (var set in sets) set.Active = set.Id == _pointsSetId;
        _mapPointsSet = sets.Find(set => set.Id == _pointsSetId);
        _mapPoints = _mapPointsSet?.GetPoints() ?? [];
        for (var i = 0; i < _mapPoints.Count; i++) _mapPoints[i].Init(_pointsSetId * POINTS_COUNT + i + 1, _finishedGameId);
        foreach (var part in MapParts) part.Init();
    }

    // Every passed point that opens a zone counts, on this page and the pages before it, whichever way the map opened.
    private void UncoverZones()
    {
        // With challenge 11 current, 10 points are passed; points 5 and 10 open zones, so the
        // first two fog parts are lifted.
        var passed = Math.Max(_finishedGameId - 1, 1);
        var zones = 0;
        foreach (var set in _pages)
            foreach (var point in set.GetPoints())
            {
                // The id is worked out from the page and the index because PointId is set only on
                // the page being shown.
                var id = set.Id * POINTS_COUNT + set.GetPoints().IndexOf(point) + 1;
                if (id > passed || !point.UnlockNextZone) continue;
                if (zones < MapParts.Count) MapParts[zones].Unlock();
                zones++;
            }

        _unlockedPointsCount = zones;
    }

    private void StartAnimation()
    {
        if (_finishedGameId <= 1) return;
        var won = _mapPoints.Find(point => point.PointId + 1 == _finishedGameId);
        var target = _mapPoints.Find(point => point.PointId == _finishedGameId);
        // No point matches once the id is past the last page, so the marker rests on that page's
        // first point.
        if (target is null)
        {
            if (_mapPoints.Count > 0) PutMarker(_mapPoints[0]);
            return;
        }

        // The point just won is on the page before, as when 26 becomes current, so there is
        // nothing to walk from.
        if (won is null)
        {
            PutMarker(target);
            return;
        }

        // RedrawMap has already drawn the state after the win. Both points are set back a step
        // here, the target to locked and the won one to current, so that the change can be played.
        target.Init(target.PointId, _finishedGameId - 1);
        won.SetCurrentPoint();
        won.ActivateFillAnimation(1, 3);
        PutMarker(won);
        target.RemoveLocker();
        // The marker sets off at 1.6 s and arrives at 4 s, just after the path is full at 3.7 s;
        // the close action follows at 7 s.
        Tweens.Sequence(this).AppendInterval(1.6f)
            .Append(_userObject.TweenOffset(MarkerAt(target), 2.4f).SetEase(Ease.InOutSine))
            .AppendCallback(() =>
            {
                // Only now does the target become current and take presses.
                target.Init(target.PointId, _finishedGameId);
                if (target.UnlockNextZone && _unlockedPointsCount < MapParts.Count) MapParts[_unlockedPointsCount].FadeIn(0.5f);
            })
            .AppendInterval(3)
            .AppendCallback(() =>
            {
                // Cleared before the call, so that an action set from inside the callback is not
                // lost.
                var callback = _closeCallback;
                _closeCallback = null;
                callback?.Invoke();
            });
    }

    private void PutMarker(TapGameMapPointUI point)
    {
        // A walk still running from an earlier opening would keep overwriting the offset.
        _userObject.KillTweens();
        _userObject.Offset = MarkerAt(point);
        _userObject.Active = true;
    }

    private static Vector2 MarkerAt(TapGameMapPointUI point) => point.PointPosition + new Vector2(0, MarkerLift);

    /// <summary>
    /// Rounds down, so 12.9 shows as 12, and shows 0 while there is no parameter, as when the text
    /// is localized before Open.
    /// </summary>
    private void ShowIncome() =>
        _idleIncomeValue.Text = $"{_incomeStr}: <sprite name=Tokens>{MathF.Floor(_income?.Value ?? 0)}";
}
