/*
 * Keeps the sights near the runner being shot at by moving the world offset of the panel they are
 * parented to, not the sights themselves. CatchTarget puts the panel on a target and starts Hover,
 * which tweens to a random point near it and calls itself again on completion, so the drift lasts
 * as long as the target is live. The end of the game stops the drift, and the sights flash and
 * then vanish.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The sights that hover round the one being chased, shown for a moment after each counted tap.</summary>
public sealed class CrossView : BaseUIView, IInitSceneObjects
{
    private const float Lift = 1.5f, Lead = 1.5f, Wander = 0.5f, HoverSeconds = 0.3f, FlashSeconds = 0.2f;
    private const int FlashHalves = 6;
    private static readonly Color Flash = new(1, 0, 0, 1);
    private static readonly Vector3[] _directions = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY];

    [Inject] private readonly RunnerGameSystem _game = null!;

    private Node? _target;
    private Tween? _crossTweener;
    private bool _canHide = true;

    public required WorldPanel WorldScaleParent { get; init; }
    public bool IsShown => Active;

    public void InitSceneObjects()
    {
        _game.OnGameEnded += OnGameEnded;
        Hide();
    }

    public void CatchTarget(Node? target)
    {
        _target = target;
        if (target is null) return;
        if (Parent != WorldScaleParent) SetParent(WorldScaleParent, keepWorldPlacement: false);
        WorldScaleParent.WorldOffset = target.Position;
        Hover();
    }

    public void Show() => Active = true;

    public void Hide()
    {
        if (_canHide) Active = false;
    }

    /// <summary>
    /// Reads the target's position afresh on each leg, so the sights follow a moving runner. With
    /// the target at the origin, a leg ends at (0, 1.5, 1.5) shifted by 0.5 along Y or Z, for
    /// example (0, 2, 1.5).
    /// </summary>
    private void Hover()
    {
        if (_target is not { IsLive: true } target) return;
        var to = target.Position + Vector3.UnitY * Lift + Vector3.UnitZ * Lead
                 + _directions[Rng.Cosmetic.Next(_directions.Length)] * Wander;
        _crossTweener = Tweens.To(() => WorldScaleParent.WorldOffset, value => WorldScaleParent.WorldOffset = value, to,
            HoverSeconds, this).SetEase(Ease.Linear).OnComplete(Hover);
    }

    private void OnGameEnded()
    {
        _game.OnGameEnded -= OnGameEnded;
        // Blocks Hide from here on, so a late call can't cut the flash short; only the tween's
        // completion turns the sights off.
        _canHide = false;
        Active = true;
        _crossTweener?.Kill();
        foreach (var image in FindAll<UiGraphic>())
            image.TweenColor(Flash, FlashSeconds).SetLoops(FlashHalves, LoopType.Yoyo).OnComplete(() => Active = false);
    }
}
