namespace Brassvale.Game.Pets;

/// <summary>The figure of a walking pet: always its kind's common look, moved by a navigation agent.</summary>
public sealed class PetCharView : BaseView
{
    public const string BaseState = "base";
    private const float SpeedFade = 0.2f;

    // How much room a pet takes up, for walkers that steer round it.
    private const float Reach = 0.14f;

    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly Dictionary<string, float> _lengths = [];
    private string? _requested;
    private Tween? _speedFade;

    public int ID { get; private set; }
    public PetSkin CurrentPetSkin { get; private set; }
    public NavAgent Agent => field ??= Get<NavAgent>() ?? Attach(new NavAgent { Speed = 1.2f, Radius = Reach });
    public ClipPlayer? Animator => Body.Get<ClipPlayer>();
    public MeshRenderer Renderer => field ??= Body.Get<MeshRenderer>() ?? Body.Attach(new MeshRenderer());

    /// <summary>What the animations move, so that they never fight the agent for the figure's place.</summary>
    public Node Body => field ??= Child("Body") ?? Add(new Node("Body"));

    /// <summary>Scales the walk: 0 stands still.</summary>
    public float AnimatorSpeed { get; private set; }

    public void Reinitialize(PetSkin type, int id)
    {
        ID = id;
        if (_balance.DefaultBalance.Pets.Find(row => row.Skin == type) is null) return;
        CurrentPetSkin = type;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_resources.GetPetConfig(CurrentPetSkin, PetQuality.Common) is { } look) Renderer.Mesh = look.Mesh;
    }

    public void SetPosition(Vector3 position) => Position = position;

    public void ChangePosition(Vector3 offset) => Position += offset;

    public void SetRotation(Quaternion rotation) => Rotation = rotation;

    public void SetNavMeshAgentFlag(bool enabled) => Agent.Enabled = enabled;

    public void SetNavMeshDestination(Vector3 destination) => Agent.SetDestination(destination);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void Animate(float moveSpeed) => Animate(BaseState, moveSpeed, false);

    /// <summary>Fades the walking speed; a new state is played at once or blended in.</summary>
    public void Animate(string? animHash, float moveSpeed, bool playInstantly)
    {
        if (Animator is not { } animator) return;
        _speedFade?.Kill();
        _speedFade = Tweens.Value(AnimatorSpeed, moveSpeed, SpeedFade, speed => AnimatorSpeed = animator.Speed = speed, this);
        if (animHash == _requested) return;
        _requested = animHash;
        animator.Play(string.IsNullOrEmpty(animHash) ? BaseState : animHash);
    }

    public string? RequestedState => _requested;

    public float GetCurrentAnimationLength() => Animator?.Current?.Length ?? 0;

    /// <summary>Only <see cref="GetAnimationsLength"/> fills the lengths, and nothing asks it to for pets.</summary>
    public float GetAnimationLength(string animHash) => _lengths.GetValueOrDefault(animHash);

    public void GetAnimationsLength()
    {
        _lengths.Clear();
        if (Animator is not { } animator) return;
        foreach (var name in new[] { BaseState, "run", "sit" })
            if (animator.Find(name) is { } clip) _lengths.TryAdd(clip.Name, clip.Length);
    }

    public void SetNavMeshAgentId(string nameStr) => Agent.Area = nameStr;
}
