/*
 * Builds a day's tab from a face, a lock, a badge and a label, and passes clicks on through
 * OnClickButton once Unlock has run. The lock and the badge are themselves the state: IsLocked and
 * HasNotification read whether those nodes are active. Init sets the text and hides the badge but
 * leaves the lock alone. Select and Unselect change only colour and height, both through Paint.
 */
namespace Brassvale.Game.Progression;

/// <summary>A tab of one season day: locked until its day comes, marked while one of its tasks can be claimed.</summary>
public class SeasonDayButton : BaseButton
{
    private readonly UiShape _face;
    private readonly UiImage _lock = Kit.Icon("Lock", 64).On(Anchors.TopRight, -4, -4);
    private readonly CountBadge _notification = Kit.Badge();
    private readonly UiLabel _dayText = Kit.Outlined(null, Theme.TextSize).Wrapped();
    private readonly Color _selectedColor = Theme.Buy, _unselectedColor = Theme.Blue;
    private Tween? _tween;

    public SeasonDayButton(int day)
    {
        Day = day;
        _face = Kit.ButtonFace(_unselectedColor).AsColumn(0).Justify(UiJustify.Center).Pad(8, 4, 8, Theme.Lip);
        _face.With(_dayText);
        Back = _face;
        InteractableColorBack = UnInteractableColorBack = _unselectedColor;
        this.Height(170).Grow().With(_face.Cover(), _lock, _notification);
    }

    public event Action<SeasonDayButton>? OnClickButton;

    public int Day { get; }
    public bool IsLocked => _lock.Active;
    public bool HasNotification => _notification.Active;

    public void Init()
    {
        UpdateLocalization();
        _notification.Active = false;
    }

    /// <summary>Each language puts the day's number where it reads best.</summary>
    public void UpdateLocalization() =>
        _dayText.Text = "SEASON_DAY_TAB".ToLocalized().Replace("{0}", Day.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Unlock()
    {
        _lock.Active = false;
        // The callback is set only here, so a tab that was never unlocked does not raise
        // OnClickButton.
        SetCallback(() => OnClickButton?.Invoke(this));
    }

    public void Select() => Paint(_selectedColor, 1.1f);

    public void Unselect() => Paint(_unselectedColor, 1);

    public void SetNotification(bool flag) => _notification.Active = flag;

    private void Paint(Color color, float height)
    {
        _face.Color = InteractableColorBack = color;
        // The running tween is stopped first, or a quick Select and Unselect would leave two
        // tweens pulling the same scale towards 1.1 and 1.
        _tween?.Kill();
        // The tween starts from the present height, so an interrupted change continues without a
        // jump.
        _tween = Tweens.To(() => LocalScale.Y, y => LocalScale = new Vector3(1, y, 1), height, 0.1f, this);
    }
}
