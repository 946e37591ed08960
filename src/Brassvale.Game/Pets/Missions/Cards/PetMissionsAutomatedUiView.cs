/*
 * Draws a street with a handler and a dog that move only in the EndlessRun state. The constructor
 * lays the row of icons behind the two figures, and SetAnimationState starts or stops the three
 * tweens. State begins as None, so a first call with None changes nothing.
 */
namespace Brassvale.Game.Pets;

/// <summary>A dog and its handler running along a street that scrolls by, while missions run.</summary>
public sealed class PetMissionsAutomatedUiView : BaseUIView
{
    private const float ViewHeight = 190;

    private readonly float _backgroundMoveTime = 5;
    private readonly UiNode _background = Kit.Row().Gap(140);
    private readonly UiImage _dog = Kit.Icon("PET1_COMMON", 170);
    private readonly UiImage _handler = Kit.Icon("FigureCard1", 180);
    private Tween? _move;

    public PetMissionsAutomatedUiView()
    {
        // Every third icon is a star: 0, 3, 6, 9 and 12, with points between.
        for (var i = 0; i < 14; i++) _background.Add(Kit.Icon(i % 3 == 0 ? "Star" : "Point", 50).Faded(0.35f));
        this.Height(ViewHeight).Clipped().With(
            new UiShape(Theme.Sky.Lighter(0.4f), Theme.CardRadius).Cover(),
            _background.On(Anchors.Left, 0, 0),
            Kit.Row(_handler, _dog).Gap(0).On(Anchors.Center));
    }

    public PetAutoMissionsState State { get; private set; }

    public void Init() { }

    public void SetAnimationState(PetAutoMissionsState state)
    {
        if (state == State) return;
        State = state;
        // The old tweens go first; endless loops left alive would keep moving the same nodes
        // beside the new ones.
        _move?.Kill();
        _dog.KillTweens();
        _handler.KillTweens();
        if (state != PetAutoMissionsState.EndlessRun)
        {
            // The scroll tween starts from the offset it reads, so returning to zero gives the
            // next run the same start.
            _background.Offset = Vector2.Zero;
            return;
        }

        // The street runs by and the two bob at their own pace, endlessly.
        _move = Tweens.To(() => _background.Offset.X, x => _background.Offset = new Vector2(x, 0), -380, _backgroundMoveTime)
            .SetEase(Ease.Linear).SetLoops(-1).SetUnscaled();
        _dog.TweenOffset(new Vector2(0, 14), 0.18f).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
        _handler.TweenOffset(new Vector2(0, 10), 0.24f).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }
}
