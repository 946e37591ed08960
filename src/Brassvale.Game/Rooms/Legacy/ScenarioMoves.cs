namespace Brassvale.Game.Rooms;

/// <summary>Moves the characters a room stages; one running move per character, a newer one cancelling the older.</summary>
public sealed class ScenarioMoves
{
    private readonly Dictionary<CharacterViewBase, Tween> _moveTweens = [];

    /// <summary>Staged characters are moved by hand, so their agents must not pull them back.</summary>
    public static void SetPosition(CharacterViewBase character, PointView point)
    {
        character.SetNavMeshAgentFlag(false);
        (character.Position, character.Rotation) = (point.Position, point.Rotation);
        character.Animate(point.AnimationHash);
    }

    /// <summary>Walks a character to a point in a straight line; a cancelled move never calls back.</summary>
    public void Move(CharacterView character, PointView point, Action? onMoved)
    {
        character.SetNavMeshAgentFlag(false);
        character.Animate(CharacterAnimationType.Base, 1);
        if (_moveTweens.Remove(character, out var running)) running.Kill();
        var tween = StraightWalk.Start(character, point.Position);
        tween.OnComplete(() =>
        {
            _moveTweens.Remove(character);
            SetPosition(character, point);
            onMoved?.Invoke();
        });
        _moveTweens[character] = tween;
    }
}
