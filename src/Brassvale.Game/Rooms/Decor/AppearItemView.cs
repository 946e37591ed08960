namespace Brassvale.Game.Rooms;

/// <summary>A piece of a freshly built room that pops up through the floor.</summary>
public sealed class AppearItemView : BaseView
{
    private Vector3 _inGamePosition;

    public void Hide()
    {
        this.KillTweens(complete: true);
        _inGamePosition = LocalPosition;
        LocalPosition -= Vector3.UnitY * 10;
    }

    public void Appear(int i) => this.TweenLocalMove(_inGamePosition, 0.5f).SetDelay(i * 0.05f).SetEase(Ease.OutBack);
}
