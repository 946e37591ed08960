/*
 * Plays an officer's entrance: growing at a given point, turning to the target, aiming, and going
 * idle 1.5 s later. Init must run before InitializeCop, or the poses are skipped for want of an
 * animator.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>An officer who jumps out of the police car and takes aim at the one caught.</summary>
public sealed class RunnerCopView : BaseView
{
    public const string AimHash = "Aim";
    public const string IdleHash = "Idle";
    private const float GrowSeconds = 0.3f, TurnSeconds = 0.2f, AimFade = 0.1f, IdleDelay = 1.5f;

    private Animator? _animator;

    public override void Init() => _animator = Find<Animator>(includeInactive: true);

    public void InitializeCop(Node point, Vector3 lookTarget)
    {
        // Read before it is zeroed, because the tween grows back to it.
        var scale = LocalScale;
        LocalScale = Vector3.Zero;
        Position = point.Position;
        this.TweenScale(scale, GrowSeconds).SetEase(Ease.OutBack);
        var to = lookTarget + Vector3.UnitZ - Position;
        if (to.XZ().LengthSquared() > 1e-6f) this.TweenRotate(MathX.LookRotation(to with { Y = 0 }), TurnSeconds);
        _animator?.CrossFade(AimHash, AimFade);
        InvokeSystem.StartInvoke(StandEasy, IdleDelay);
    }

    private void StandEasy()
    {
        // The officer may be gone by the time the delay ends.
        if (IsLive) _animator?.CrossFade(IdleHash, AimFade);
    }
}
