namespace Brassvale.Game.Rooms;

/// <summary>The walk of the characters that rooms stage: a quick turn, then a slow straight line, as on a set.</summary>
public static class StraightWalk
{
    private const float TurnSeconds = 0.2f;
    private const float Delay = 0.25f;
    private const float SecondsPerUnit = 2.5f;

    /// <summary>Answers the move, whose completion is the arrival.</summary>
    public static Tween Start(CharacterViewBase character, Vector3 to)
    {
        var facing = (to - character.Position) with { Y = 0 };
        if (facing.LengthSquared() > 1e-10f) character.TweenRotate(MathX.LookRotation(facing), TurnSeconds);
        return character.TweenMove(to, Vector3.Distance(character.Position, to) * SecondsPerUnit).SetDelay(Delay).SetEase(Ease.Linear);
    }
}
