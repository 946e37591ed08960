namespace Brassvale.Game.MiniGame;

/// <summary>A stretch of the map under fog until the player has come far enough.</summary>
public sealed class TapGameMapPart : BaseUIView
{
    private readonly UiShape _fog = new(Theme.Ink.WithAlpha(0.55f), 40);

    public TapGameMapPart(Vector2 from, Vector2 to)
    {
        this.Span(from, to).With(_fog.Cover());
        IgnoresPointer = true;
    }

    public bool IsCovered => _fog.Active && _fog.Alpha > 0;

    public void Init()
    {
        _fog.KillTweens();
        (_fog.Active, _fog.Alpha) = (true, 1);
    }

    public void Unlock() => _fog.Active = false;

    public void FadeIn(float time) => _fog.TweenFade(0, time).OnComplete(Unlock);
}
