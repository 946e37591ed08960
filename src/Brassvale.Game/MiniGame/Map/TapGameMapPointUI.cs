/*
 * Draws one numbered challenge and steers the gold strip of path that leads up to it. The window
 * numbers the point through Init, which compares that number with the current challenge and sets
 * colour, lock, strip and callback together. The state is kept only in the disc's colour, so
 * IsCurrent and IsFinished read it back from there. After a win the window plays the change with
 * ActivateFillAnimation, RemoveLocker and SetCurrentPoint, none of which touches the button's
 * callback.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>One challenge on the map: finished, the current one that can be pressed, or locked.</summary>
public sealed class TapGameMapPointUI : BaseUIView
{
    public const float PointSize = 150;
    private static readonly Color Finished = Theme.Buy, Current = Theme.Gold, Locked = Theme.Disabled;

    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly UiShape _pointBaseImage = new(Locked, UiShape.Pill) { Lip = 10 };
    private readonly UiLabel _pointNumberText = Kit.Outlined(null, 56);
    private readonly UiImage _locker = Kit.Icon("Lock", 70);
    private readonly BaseButton _button = new();

    public TapGameMapPointUI(Vector2 position, UiShape path, bool unlockNextZone)
    {
        (PointPosition, PathFillImage, UnlockNextZone) = (position, path, unlockNextZone);
        _pointBaseImage.Bordered(Theme.White, 8).Cover().With(_pointNumberText.Cover());
        this.Size(PointSize).At(Anchors.BottomLeft, position.X - PointSize / 2, position.Y - PointSize / 2)
            .With(_pointBaseImage, _locker.On(Anchors.BottomRight, -14, 14), _button.Cover(),
                unlockNextZone ? Kit.Icon("Star", 70).On(Anchors.TopRight, -10, -10) : null);
    }

    public int PointId { get; private set; }
    public Vector2 PointPosition { get; }
    public UiShape PathFillImage { get; }
    public bool UnlockNextZone { get; }
    public BaseButton Button => _button;
    public bool IsLocked => _locker.Active;
    public bool IsCurrent => _pointBaseImage.Color == Current;
    public bool IsFinished => _pointBaseImage.Color == Finished;

    /// <summary>
    /// Despite its name, finishedRegionId is the challenge to play now: with 7, points 1 to 6 are
    /// finished, 7 can be pressed, and 8 onward are locked.
    /// </summary>
    public void Init(int id, int finishedRegionId)
    {
        PointId = id;
        _pointNumberText.Text = $"{id}";
        _locker.Active = finishedRegionId < id;
        // Init runs again on the same point at each redraw, so an old callback is dropped before
        // the current point gets its own.
        _button.SetCallback(null);
        if (id < finishedRegionId) (_pointBaseImage.Color, PathFillImage.Fill) = (Finished, 1);
        else if (id == finishedRegionId)
        {
            (_pointBaseImage.Color, PathFillImage.Fill) = (Current, 0);
            _button.SetCallback(OnPressed);
        }
        else (_pointBaseImage.Color, PathFillImage.Fill) = (Locked, 0);
    }

    /// <summary>Fills the path to this point over the middle of the time, then marks the point finished.</summary>
    public void ActivateFillAnimation(float delay, float duration)
    {
        // Init has already filled a finished point's strip, so it is emptied first. With a delay
        // of 1 and a duration of 3 it fills from 1.3 s to 3.7 s.
        PathFillImage.Fill = 0;
        PathFillImage.TweenFill(1, duration * 0.8f).SetDelay(delay + duration * 0.1f).SetEase(Ease.InOutSine)
            .OnComplete(() => _pointBaseImage.Color = Finished);
    }

    public void RemoveLocker()
    {
        _locker.TweenPunchRotation(new Vector3(0, 0, 3), 0.5f, swings: 10).SetDelay(0.5f).OnComplete(() => _locker.Active = false);
    }

    public void SetCurrentPoint() => _pointBaseImage.Color = Current;

    private void OnPressed()
    {
        _parameters.UpdateParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId, PointId);
        _windows.OpenWindow<LeaveLocationWindow>();
    }
}
