/*
 * Loops a character's animation through a callback that schedules itself again every 5 seconds.
 * SetPoint chooses whose hash is played, and DeSpawnBehaviour must cancel the pending call, or the
 * cycle would go on after the behaviour is gone.
 */
namespace Brassvale.Game.Station;

/// <summary>Keeps a waiting character alive by replaying the animation of its point.</summary>
public sealed class EmotionBehavior : BaseCharacterBehaviour
{
    private const float Interval = 5;

    private PointView? _point;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Emotion;

    public void SetPoint(PointView point) => _point = point;

    public void StartCycle()
    {
        if (_point != null) Character.Animate(_point.AnimationHash);
        InvokeSystem.StartInvoke(StartCycle, Interval);
    }

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(StartCycle);
        _point = null;
        base.DeSpawnBehaviour();
    }
}
