/*
 * Joins the navigation agent, the animator, the skin parts and the tap targets of one person
 * behind simple calls. Init collects these components from the node and must run before the other
 * members are used. ShowSkin keeps the skin's config, which later turns animation types into state
 * names and guides the fade-out. Clicks from the colliders pass through OnClick, which drops them
 * while input is blocked and otherwise hands them to ResultClick for subclasses to fill in.
 */
namespace Brassvale.Game.Actors;

/// <summary>A person on screen: an agent, an animated rig that wears a skin, and tap targets.</summary>
public class CharacterViewBase : BaseView
{
    public const string BaseState = "base";
    public const string SpeedParameter = "speed";
    private const float SpeedFade = 0.2f;
    private const float StateFade = 0.03f;
    private const float HideSeconds = 1;

    [Inject] private readonly GameResources _resources = null!;
    private List<VisualView> _visuals = [];
    private List<ButtonCollider> _colliders = [];
    private CharacterVisualConfig? _visualConfig;
    private bool _isEnabled;

    public Node? Tablet { get; init; }
    public int Id { get; protected set; }
    public NavAgent NavMeshAgent { get; private set; } = null!;
    public Animator? Animator { get; private set; }
    public CharacterSkin CurrentCharacterSkin { get; private set; }

    /// <summary>The state last asked for.</summary>
    public string CurrentAnimation { get; private set; } = BaseState;

    public override void Init()
    {
        // The agent doubles as the mark that Init has run. Without this check a second call would
        // subscribe OnClick again, and one tap would count twice.
        if (NavMeshAgent != null) return;
        NavMeshAgent = Get<NavAgent>() ?? throw new InvalidOperationException($"{this} has no navigation agent.");
        NavMeshAgent.Enabled = false;
        Animator = Find<Animator>();
        _visuals = FindAll<VisualView>(includeInactive: true);
        foreach (var visual in _visuals) visual.Init();
        _colliders = FindAll<ButtonCollider>();
        foreach (var collider in _colliders)
        {
            collider.Init(this);
            collider.OnClick += OnClick;
        }
    }

    public void SetPosition(Vector3 position) => Position = position;

    public void ChangePosition(Vector3 offset) => Position += offset;

    public void SetRotation(Quaternion rotation) => Rotation = rotation;

    public void SetNavMeshAgentFlag(bool flag) => NavMeshAgent.Enabled = flag;

    public void SetNavMeshDestination(Vector3 point) => NavMeshAgent.SetDestination(point);

    public void SetNavMeshAgentId(string nameStr) => NavMeshAgent.Area = nameStr;

    public void ShowSkin(CharacterSkin skin)
    {
        CurrentCharacterSkin = skin;
        _visualConfig = _resources.GetCharacterConfig(skin);
        foreach (var visual in _visuals) visual.Show(_visualConfig);
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SmoothHide()
    {
        foreach (var visual in _visuals) visual.SmoothHide(_visualConfig, HideSeconds);
    }

    public void EnableInput() => SetInput(true);

    public void BlockInput() => SetInput(false);

    public void ShowTab() => Tablet?.Active = true;

    public void HideTab() => Tablet?.Active = false;

    public void Animate(float moveSpeed) => Animate(BaseState, moveSpeed);

    public void Animate(CharacterAnimationType type, float moveSpeed)
    {
        // The first entry of the type wins. With no config the comparison with null is false, so
        // the loop ends at once and the null state falls back to the base one.
        string? state = null;
        for (var i = 0; state is null && i < _visualConfig?.Animations.Count; i++)
            if (_visualConfig.Animations[i].Type == type) state = _visualConfig.Animations[i].Animation;
        Animate(state, moveSpeed);
    }

    /// <summary>Switches to a state, the base one for null. Asking for the current state only changes the speed.</summary>
    public void Animate(string? state, float moveSpeed = 0, bool playInstantly = false)
    {
        if (Animator is null) return;
        // Set before the check for an unchanged state, so a walking character can change pace
        // without restarting its animation.
        Animator.SetFloat(SpeedParameter, moveSpeed, SpeedFade);
        state ??= BaseState;
        if (state == CurrentAnimation) return;
        // Stored before playing, so a state the rig lacks is logged once and not on each repeated
        // request.
        CurrentAnimation = state;
        if (!(playInstantly ? Animator.Play(state) : Animator.CrossFade(state, StateFade)))
            Log.Warning($"{this} has no state \"{state}\"");
    }

    /// <summary>
    /// Zero when there is no animator or no such state, so a wait based on it ends at once.
    /// </summary>
    public float GetAnimationLength(string state) => Animator?.Find(state)?.Length ?? 0;

    public float GetCurrentAnimationLength() => Animator?.Current.Length ?? 0;

    protected virtual void ResultClick(ButtonCollider button) { }

    private void OnClick(ButtonCollider button)
    {
        if (_isEnabled) ResultClick(button);
    }

    private void SetInput(bool enabled)
    {
        // Blocking works twice over: the flag stops a click that still reaches OnClick, and the
        // inactive nodes take the tap targets away.
        _isEnabled = enabled;
        foreach (var collider in _colliders) collider.Node.Active = enabled;
    }
}
