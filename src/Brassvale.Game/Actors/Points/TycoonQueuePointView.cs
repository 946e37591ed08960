namespace Brassvale.Game.Actors;

/// <summary>A place in a queue, where whoever waits fidgets now and then.</summary>
public sealed class TycoonQueuePointView : PointView
{
    private const float PauseTime = 2;

    /// <summary>Percent.</summary>
    public int AnimationChance { get; init; } = 50;

    /// <summary>Whole seconds between animations; the upper bound is exclusive.</summary>
    public (int Min, int Max) WaitingTime { get; init; } = (3, 5);

    public IReadOnlyList<string> WaitingAnimationKeys { get; init; } = [];

    public override void SetCharacter(CharacterView? character)
    {
        // Started first, so that a listener that sends the character on at once also ends the cycle.
        StopWaitingAnimation();
        if (character != null) TryStartWaitingAnimation();
        base.SetCharacter(character);
    }

    public override void FreePoint()
    {
        StopWaitingAnimation();
        base.FreePoint();
    }

    private void TryStartWaitingAnimation()
    {
        if (Rng.Cosmetic.Next(100) < AnimationChance)
            InvokeSystem.StartInvoke(WaitingTimeout, (float)Rng.Cosmetic.Next(WaitingTime.Min, WaitingTime.Max));
        else InvokeSystem.StartInvoke(TryStartWaitingAnimation, PauseTime);
    }

    private void WaitingTimeout()
    {
        if (Character is null) return;
        Character.Animate(Pick(WaitingAnimationKeys));
        TryStartWaitingAnimation();
    }

    private void StopWaitingAnimation()
    {
        InvokeSystem.CancelInvoke(WaitingTimeout);
        InvokeSystem.CancelInvoke(TryStartWaitingAnimation);
    }
}
