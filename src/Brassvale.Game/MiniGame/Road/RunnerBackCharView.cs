namespace Brassvale.Game.MiniGame;

/// <summary>Someone by the roadside: a passer-by, or an officer of a roadblock who watches the one who flees.</summary>
public sealed class RunnerBackCharView : BaseView
{
    public const string BASE_ANIM_KEY = "base";

    private Animator? _animator;

    public string AnimKey { get; init; } = "";
    public RunnerBackCharType CharacterType { get; init; }

    public override void Init()
    {
        _animator ??= Find<Animator>(includeInactive: true);
        _animator?.Play(AnimKey == "" ? BASE_ANIM_KEY : AnimKey, Rng.Cosmetic.NextSingle());
    }

    /// <summary>Turns about the vertical at once.</summary>
    public void LookAt(Node target)
    {
        var to = target.Position - Position;
        if (to.XZ().LengthSquared() > 1e-6f) Rotation = MathX.LookRotation(to with { Y = 0 });
    }
}
