/*
 * Moves the helicopter with one tween and turns its rotor with two others: an endless loop in
 * flight and a short wind up or down around it. GoTo starts the loop and the move; when the move
 * completes, OnPointDestination swaps the loop for the wind-down and then runs the caller's
 * callback. LowStart only winds the rotor up, so the caller has to follow it with GoTo.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The helicopter of the pad: it flies between points with its rotor spinning and winds the rotor down on arrival.</summary>
public class HelicopterView : BaseView
{
    private const float SpinSeconds = 2, SpinDownSeconds = 2, SpinUpSeconds = 1, TurnStepDegrees = 25;
    private static readonly Vector3 SpinDegrees = new(0, 3600, 0);

    private Action? _callback;
    private Tween? _tween, _move, _wind;

    public required Node Propeller { get; init; }
    public required UiParticles AirCraftPS { get; init; }

    public bool IsFlying => _move is { IsActive: true };
    public bool IsSpinning => _tween is { IsActive: true };

    public void GoTo(PointView point, Action? callback, float moveTime)
    {
        RunPropeller();
        // One callback is held at a time: a second GoTo before arrival replaces the first one's
        // callback, which then does not run.
        _callback = callback;
        _move?.Kill();
        _move = this.TweenMove(point.Position, moveTime).OnComplete(OnPointDestination);
    }

    public virtual void OnPointDestination()
    {
        StopPropeller();
        var callback = _callback;
        // Cleared before the call, so a callback that calls GoTo again does not lose the new
        // callback it has just stored.
        _callback = null;
        callback?.Invoke();
    }

    public void RunPropeller()
    {
        _tween?.Kill();
        // The loop writes absolute angles, so it counts from the rotor's present angle to avoid a
        // jump. At t = 0.25 it has added 900 degrees, and 3600 at the end of each two-second pass.
        var start = Propeller.LocalEuler;
        _tween = Tweens.Value(0, 1, SpinSeconds, t => Propeller.LocalEuler = start + SpinDegrees * t, this)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopPropeller()
    {
        ParticleEnable(true);
        // The loop must end first, or its absolute angles would overwrite the small steps that
        // Wind adds.
        _tween?.Kill();
        Wind(1, 0, SpinDownSeconds);
    }

    /// <summary>The short spin-up before a take-off.</summary>
    public void LowStart()
    {
        ParticleEnable(true);
        Wind(0, 1, SpinUpSeconds);
    }

    public void ParticleEnable(bool state)
    {
        if (state) AirCraftPS.Play();
        else AirCraftPS.Stop();
    }

    public void SetPosition(Vector3 position) => Position = position;

    public void SetRotation(Vector3 eulerAngles) => Rotation = MathX.Euler(eulerAngles);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    // Turns the rotor by a share of a step each frame while the wash blows.
    private void Wind(float from, float to, float seconds)
    {
        // A wind-up replaces a wind-down still running, and the other way round. At value 0.5 an
        // update adds 12.5 degrees, so the total turn depends on the number of updates.
        _wind?.Kill();
        _wind = Tweens.Value(from, to, seconds, value => Propeller.LocalEuler += new Vector3(0, value * TurnStepDegrees, 0), this)
            .OnComplete(() => ParticleEnable(false));
    }
}
