namespace Brassvale.Game.Events;

/// <summary>
/// The precinct's way out: it opens, lets a claimer through who brings the jailed prisoners, and closes behind them.
/// The logic waits on the ends of its clips.
/// </summary>
public sealed class MechaPortalView : BaseView, IInitSceneObjects, IPrisonerDeliveryBehaviour
{
    public enum LogicState { OpeningPortal = 0, Wait = 1, PortalClosing = 2 }

    [Inject] private readonly CharacterLogicSystem _characterLogic = null!;
    [Inject] private readonly SpawnCharacterSystem _spawnCharacterSystem = null!;
    [Inject] private readonly MapPointsFactory _points = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private ClipPlayer? _animation;
    private PointView? _wardenSpawnPoint;
    private ClaimerVisit? _visit;

    public event Action<IPrisonerDeliveryBehaviour>? OnBusExiting;
    public event Action<IPrisonerDeliveryBehaviour>? OnBusWaiting { add { } remove { } }
    public event Action<IPrisonerDeliveryBehaviour>? OnBusLeft { add { } remove { } }
    public event Action? OnExitPointArrived;

    public string OpenAnimName { get; init; } = "portal_open";
    public string CloseAnimName { get; init; } = "portal_close";

    /// <summary>The glow that runs while the portal is open.</summary>
    public Node? PortalParticleSystem { get; init; }

    public LogicState State { get; private set; } = LogicState.Wait;
    public int Counter => Visit.Counter;
    public Node Transform => this;

    private ClaimerVisit Visit => _visit ??= new ClaimerVisit(_spawnCharacterSystem, _characterLogic, _flags);

    public void InitSceneObjects()
    {
        _wardenSpawnPoint = _points.GetPoint(PointType.VanWardenPoint);
        _animation = Find<ClipPlayer>();
        _animation?.Ended -= OnClipEnded;
        _animation?.Ended += OnClipEnded;
        PortalParticleSystem?.Active = false;
    }

    public void TryToMoveTransitPoint()
    {
        if (State != LogicState.Wait || Visit.IsOn) return;
        Active = true;
        State = LogicState.OpeningPortal;
        PortalParticleSystem?.Active = true;
        Play(OpenAnimName);
    }

    public void ForceMoveToTransitPoint(int prisonersCount)
    {
        Visit.NeedPrisoners = prisonersCount;
        TryToMoveTransitPoint();
    }

    public void TutorialTransit() { }

    /// <summary>The end of the open or the close clip.</summary>
    public void OnAnimationFinished()
    {
        if (State == LogicState.OpeningPortal) Opened();
        else Closed();
    }

    private void OnClipEnded(string clip)
    {
        if (clip == OpenAnimName || clip == CloseAnimName) OnAnimationFinished();
    }

    // Without its clip the portal still goes on, or the prisoners would wait for good.
    private void Play(string clip)
    {
        if (_animation?.Play(clip) != true) OnAnimationFinished();
    }

    private void Opened()
    {
        State = LogicState.Wait;
        if (!Visit.Begin(CharacterSkin.MechaCharacter1, _wardenSpawnPoint, Close)) Close();
    }

    private void Close()
    {
        State = LogicState.PortalClosing;
        PortalParticleSystem?.Active = false;
        Play(CloseAnimName);
    }

    private void Closed()
    {
        var listeners = OnBusExiting;
        OnBusExiting = null;
        listeners?.Invoke(this);
        State = LogicState.Wait;
        OnExitPointArrived?.Invoke();
    }
}
