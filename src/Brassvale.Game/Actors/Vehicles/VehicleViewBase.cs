/*
 * Holds what a vehicle shows and passes movement settings to its navigation agent, while the
 * behaviours decide where it goes. Init must come before ShowSkin, since it collects the visuals
 * that a skin is shown on. Position belongs to the node itself; lane shifts move only the model
 * beneath it, so they do not disturb the distances that driving measures.
 */
namespace Brassvale.Game.Actors;

/// <summary>A vehicle on screen. Its first child is the model, which can shift sideways into a lane.</summary>
public class VehicleViewBase : BaseView
{
    private const float LaneOffset = 0.5f;
    private const float SmokePause = 0.1f;

    private List<VisualView> _visuals = [];
    private float _startAgentSpeed;
    private Tween? _laneChange;

    public Node? SmokePS { get; init; }

    /// <summary>The flashing lights, which are on while the vehicle drives.</summary>
    public Node? LightingFX { get; init; }

    public int Id { get; private set; }
    /// <summary>
    /// Looked up on first use and then kept; a vehicle without an agent throws here.
    /// </summary>
    public NavAgent NavMeshAgent =>
        field ??= Get<NavAgent>() ?? throw new InvalidOperationException($"{this} has no navigation agent.");
    public VehicleType Type { get; private set; }
    public Node ModelTransform => Children[0];

    /// <summary>
    /// The agent starts disabled and is kept from moving the node, because the behaviour moves it
    /// along the path. The speed noted here is the one that SetSpeed() without a value restores.
    /// </summary>
    public override void Init()
    {
        (NavMeshAgent.Enabled, NavMeshAgent.MovesNode) = (false, false);
        _startAgentSpeed = NavMeshAgent.Speed;
        Position = Vector3.Zero;
        // Inactive visuals are included so that a later ShowSkin can reach them as well.
        _visuals = FindAll<VisualView>(includeInactive: true);
        foreach (var visual in _visuals) visual.Init();
    }

    public void ShowSkin(VehicleType type)
    {
        foreach (var visual in _visuals) visual.Show(type);
        OnSkinShown(type);
    }

    public void ShowSkin(VehicleType type, int num)
    {
        foreach (var visual in _visuals) visual.Show(type, num);
        OnSkinShown(type);
    }

    /// <summary>Shows the police car that seats that many.</summary>
    public void SetView(int carCapacity) => ShowSkin(VehicleType.PoliceCar, carCapacity);

    public void LightingParticleAction(bool state) => LightingFX?.Active = state;

    /// <param name="rotation">Degrees.</param>
    /// <param name="toDefaultRotation">Breaks the smoke trail, which would otherwise swing round with the vehicle.</param>
    public void SetRotation(Vector3 rotation, bool toDefaultRotation = false) =>
        SetRotation(MathX.Euler(rotation), toDefaultRotation);

    public void SetRotation(Quaternion rotation, bool toDefaultRotation = false)
    {
        Rotation = rotation;
        if (!toDefaultRotation || SmokePS is null) return;
        SmokePS.Active = false;
        // Nothing else here turns the smoke on again, so the delayed EnablePS ends the 0.1 second
        // break.
        InvokeSystem.StartInvoke(EnablePS, SmokePause);
    }

    /// <summary>Takes 1 / <paramref name="speed"/> seconds, or no time for 0.</summary>
    public void MoveToRoadLine(float speed) => ShiftModel(LaneOffset, speed);

    public void MoveToCenter(float speed) => ShiftModel(0, speed);

    /// <summary>
    /// Fades in the Type left by the last ShowSkin, so a skin must be shown first; until then it is
    /// None.
    /// </summary>
    public void SmoothAppear(float time)
    {
        foreach (var visual in _visuals) visual.SmoothAppear(Type, time);
    }

    public void SmoothHide(float time)
    {
        foreach (var visual in _visuals) visual.SmoothHide(Type, time);
    }

    /// <summary>
    /// Changes the agent only. The behaviour keeps a speed of its own and writes it over this one
    /// at its next GoTo.
    /// </summary>
    public void SetSpeed(float value) => NavMeshAgent.Speed = value;

    /// <summary>Back to the speed that the vehicle was made with.</summary>
    public void SetSpeed() => SetSpeed(_startAgentSpeed);

    public void SetPosition(Vector3 position) => Position = position;

    public void ChangePosition(Vector3 offset) => Position += offset;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SetNavMeshAgentFlag(bool flag) => NavMeshAgent.Enabled = flag;

    public void SetNavMeshDestination(Vector3 point) => NavMeshAgent.SetDestination(point);

    public void SetId(int id) => Id = id;

    private void EnablePS() => SmokePS?.Active = true;

    private void OnSkinShown(VehicleType type)
    {
        Type = type;
        // Only the first visual's config can place the lights, and only if it is for this very
        // type. Otherwise they keep their place and state.
        if (LightingFX is null || _visuals is not [{ Config: { } config }, ..] || config.VehicleType != type) return;
        (LightingFX.LocalPosition, LightingFX.LocalEuler) = (config.Anchor.Position, config.Anchor.Rotation);
        // Left off after being placed; a trip's GoTo turns them on.
        LightingFX.Active = false;
    }

    private void ShiftModel(float x, float speed)
    {
        // An unfinished shift would pull the model towards its old lane, so it is ended first.
        _laneChange?.Kill();
        // Only x changes. MoveToRoadLine(0.5) slides to x = 0.5 in 2 seconds, and
        // MoveToRoadLine(0) sets it at once; a negative speed also counts as instant.
        var to = ModelTransform.LocalPosition with { X = x };
        if (speed <= 0) ModelTransform.LocalPosition = to;
        else _laneChange = ModelTransform.TweenLocalMove(to, 1 / speed);
    }
}
