namespace Brassvale.Game.Events;

/// <summary>The cook behind the kitchen counter, busy at one of its animations.</summary>
public sealed class EliteCookBackCharView : BaseView, IStaticBackChar
{
    public IReadOnlyList<string> AnimationStateNames { get; init; } = [];

    public override void Init()
    {
        if (AnimationStateNames.Count > 0 && Find<Animator>(includeInactive: true) is { } animator)
            animator.Play(Random.RandomValue(AnimationStateNames)!);
        base.Init();
    }
}
