namespace Brassvale.Game.Progression;

/// <summary>A point on the online bar, where one reward falls due.</summary>
public sealed class MileStonePointView : BaseUIView
{
    private const float Side = 100;

    private readonly UiImage _targetIcon = Kit.Icon(null, Side * 0.72f);
    private readonly UiImage _collectedIcon = Kit.Icon("Check", Side * 0.72f).Hidden();

    public MileStonePointView() => this.Size(Side).With(
        Kit.Disc(Theme.White, Side).Bordered(Theme.Ink, 6).Cover(), _targetIcon.On(Anchors.Center), _collectedIcon.On(Anchors.Center));

    public bool IsCollected { get; private set; }

    public void Init() => SetCollected(false);

    public void SetMileStoneIcon(string iconToken) => _targetIcon.SpriteName = iconToken;

    public void SetToCollected() => SetCollected(true);

    /// <summary>Follows the claim mark both ways, so that a new day shows the point open again.</summary>
    public void SetCollected(bool value)
    {
        IsCollected = value;
        (_collectedIcon.Active, _targetIcon.Active) = (value, !value);
    }
}
