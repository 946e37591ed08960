/*
 * Hires the speaker when the item is first unlocked and starts a loop of slides. NextSlide folds
 * the projector flat, swaps the slide while nothing of it can be seen, unfolds it and schedules
 * itself again.
 */
namespace Brassvale.Game.Station;

/// <summary>The tribune, its speaker and a screen that rolls up and down between slides.</summary>
public sealed class BriefingRoomTribuneItemView : StaffItemView
{
    private const float FoldTime = 0.2f;

    private int _slide;

    public required PointView CyclePoint { get; init; }
    public required Node Projector { get; init; }
    public required Node[] Slides { get; init; }
    public float SlideTime { get; init; } = 10;

    protected override void BringStaff()
    {
        Hire<BriefingOfficerBehaviour>(CharacterBehaviourType.BriefingRoomOfficer, CharacterSkin.SimpleCop2, CyclePoint);
        ShowSlide();
        InvokeSystem.StartInvoke(NextSlide, SlideTime);
    }

    private void NextSlide()
    {
        // Returning here also skips the next StartInvoke, which ends the loop. The length check
        // keeps the modulo below from dividing by zero.
        if (Projector.IsDestroyed || Slides.Length == 0) return;
        // With three slides, index 2 wraps to the first: (2 + 1) % 3 = 0.
        _slide = (_slide + 1) % Slides.Length;
        Tweens.Sequence(Projector)
            .Append(Projector.TweenScale(Projector.LocalScale with { Y = 0 }, FoldTime))
            .AppendCallback(ShowSlide)
            .Append(Projector.TweenScale(Projector.LocalScale with { Y = 1 }, FoldTime));
        InvokeSystem.StartInvoke(NextSlide, SlideTime);
    }

    private void ShowSlide()
    {
        for (var i = 0; i < Slides.Length; i++) Slides[i].Active = i == _slide;
    }
}
