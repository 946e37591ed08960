namespace Brassvale.Game.Rooms;

/// <summary>A scene that a room stages with its own characters; one running move per character, a newer one cancelling the older.</summary>
public abstract class ScenarioView : BaseView
{
    private readonly Dictionary<CharacterViewBase, Tween> _moveTweens = [];

    // Staged characters are moved by hand, so their agents must not pull them back.
    protected static void CharacterSetPosition(CharacterViewBase character, PointView point)
    {
        character.SetNavMeshAgentFlag(false);
        (character.Position, character.Rotation) = (point.Position, point.Rotation);
        character.Animate(point.AnimationHash);
    }

    /// <summary>Walks a character to a point in a straight line; a cancelled move never calls back.</summary>
    protected void CharacterMove(CharacterView character, PointView point, Action? onMoved = null)
    {
        character.SetNavMeshAgentFlag(false);
        character.Animate(CharacterAnimationType.Base, 1);
        if (_moveTweens.Remove(character, out var running)) running.Kill();
        var tween = StraightWalk.Start(character, point.Position);
        tween.OnComplete(() =>
        {
            _moveTweens.Remove(character);
            CompleteMove(character, point);
            onMoved?.Invoke();
        });
        _moveTweens[character] = tween;
    }

    protected static void CompleteMove(CharacterView characterView, PointView point) => CharacterSetPosition(characterView, point);
}
