namespace Brassvale.Game.Rooms;

/// <summary>What a room plays to look busy. Each prisoner (or each flight) runs it once from start to end.</summary>
public class AnimationScenario : ScenarioView
{
    public enum AnimationState { Paused = 0, Playing = 1, End = 2 }

    public AnimationState State { get; protected set; }
    public bool IsPaused => State == AnimationState.Paused;

    public override void Init() => State = AnimationState.Paused;

    public override void Reset() => State = AnimationState.Paused;

    public virtual void Unlock() { }

    public virtual void StartAnimation() => State = AnimationState.Playing;

    public virtual void BreakAnimation() { }

    public virtual void EndAnimation() => State = AnimationState.End;
}
