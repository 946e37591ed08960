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
    private MechaWardenClaimerBehaviour? _claimer;
    private int _counter, _needPrisoners;

    public event Action<IPrisonerDeliveryBehaviour>? OnBusExiting;
    public event Action<IPrisonerDeliveryBehaviour>? OnBusWaiting { add { } remove { } }
    public event Action<IPrisonerDeliveryBehaviour>? OnBusLeft { add { } remove { } }
    public event Action? OnExitPointArrived;

    public string OpenAnimName { get; init; } = "portal_open";
    public string CloseAnimName { get; init; } = "portal_close";

    /// <summary>The glow that runs while the portal is open.</summary>
    public Node? PortalParticleSystem { get; init; }

    public LogicState State { get; private set; } = LogicState.Wait;
    public int Counter => _counter;
    public Node Transform => this;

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
        if (State != LogicState.Wait || _claimer != null) return;
        Active = true;
        State = LogicState.OpeningPortal;
        PortalParticleSystem?.Active = true;
        Play(OpenAnimName);
    }

    public void ForceMoveToTransitPoint(int prisonersCount)
    {
        _needPrisoners = prisonersCount;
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
        var character = _spawnCharacterSystem.SpawnCharacter(CharacterSkin.MechaCharacter1, CharacterBehaviourType.VanClaimer,
            _wardenSpawnPoint);
        _claimer = _characterLogic.GetBehavior(character) as MechaWardenClaimerBehaviour;
        if (_claimer is null)
        {
            _spawnCharacterSystem.DeSpawnCharacter(character);
            Close();
            return;
        }

        _claimer.OnArrivedPrisoner += OnArrivedPrisoner;
        _claimer.OnEndClaiming += OnEndClaiming;
        if (_needPrisoners > 0) _claimer.SetPrisoners(_needPrisoners);
    }

    private void OnArrivedPrisoner()
    {
        _counter++;
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.ElitePrisonerLeave);
    }

    private void OnEndClaiming(FBIWardenClaimerBehaviour character)
    {
        character.OnArrivedPrisoner -= OnArrivedPrisoner;
        character.OnEndClaiming -= OnEndClaiming;
        _spawnCharacterSystem.DeSpawnCharacter(character.Character);
        (_claimer, _counter, _needPrisoners) = (null, 0, 0);
        Close();
        if (_flags.Has(GameFlag.TutorialRunning))
            InvokeSystem.StartInvoke(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SwatLeft), 2f);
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
