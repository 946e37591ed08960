namespace Brassvale.Game.Station;

/// <summary>What everybody in the station shares: walking, running and being put straight onto a point.</summary>
public abstract class StationBehaviour : BaseCharacterBehaviour
{
    private const float RunSpeed = 1.3f;

    public override void Tick(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateRotation(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        ResetCallback();
        SetState(CharacterState.Idle);
        FreeLastPoint();
        base.DeSpawnBehaviour();
    }

    protected void WalkTo(PointView? point, Action? arrived = null, bool takePoint = true)
    {
        ResetSpeed();
        GoTo(arrived, point, takePoint);
    }

    protected void RunTo(PointView? point, Action? arrived = null)
    {
        ResetSpeed();
        SetSpeed(RunSpeed);
        GoTo(arrived, point, speed: 2);
    }

    /// <summary>Appears on the point, facing its way and playing its animation, without taking it.</summary>
    protected void AppearAt(PointView point)
    {
        ResetAnchor();
        Character.SetNavMeshAgentFlag(false);
        Character.SetPosition(point.Position);
        Character.SetRotation(point.Rotation);
        Character.Animate(point.AnimationHash, 0, true);
    }

    /// <summary>Appears on the point and takes it, as if it had just walked there.</summary>
    protected void Occupy(PointView point)
    {
        AppearAt(point);
        SetCurrentPoint(point);
        SetAnchorPosition();
    }
}
