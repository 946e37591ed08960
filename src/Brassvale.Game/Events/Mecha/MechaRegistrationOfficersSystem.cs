/*
 * Matches seated capsules with idle officers from two sides. A seat's OnBusy event serves a
 * capsule at once if an officer is idle; otherwise the capsule stays seated, and AddCharacter
 * looks for it after a delay.
 */
namespace Brassvale.Game.Events;

/// <summary>Hands each capsule that reaches a registration place to the officer who has been idle longest.</summary>
public sealed class MechaRegistrationOfficersSystem(TycoonRoomFactory rooms, LevelViewConfig level)
    : IInitSceneObjects, IRegistrationOfficersSystem
{
    private const float HandOutDelay = 1;

    private readonly Queue<IRegistrationOfficerBehaviour> _charactersQueue = [];
    private PointView[] _prisonerPoints = [];
    private bool _paused;

    public void InitSceneObjects()
    {
        var room = rooms.GetById(level.RegistrationRoomId);
        // A missing room gives an empty list, so nothing is handed out.
        _prisonerPoints = [.. room?.FindAll<PointView>(includeInactive: true).Where(point => point.Type == PointType.PrisonerClaimPoint) ?? []];
        foreach (var point in _prisonerPoints) point.OnBusy += OnPointBusy;
    }

    public void AddCharacter(IRegistrationOfficerBehaviour officer)
    {
        // An officer listed twice could be given a second capsule while busy with the first.
        if (_charactersQueue.Contains(officer)) return;
        _charactersQueue.Enqueue(officer);
        InvokeSystem.StartInvoke(TryGetBusyPoint, HandOutDelay);
    }

    public void SetPauseFlag(bool flag) => _paused = flag;

    public void Play() => TryGetBusyPoint();

    public void TryGetBusyPoint()
    {
        if (Array.Find(_prisonerPoints, point => point.Character is { IsDestroyed: false }) is { } waiting) OnPointBusy(waiting);
    }

    private void OnPointBusy(PointView point)
    {
        // The pause is checked before dequeuing, so a paused system keeps its officers in line.
        if (!_paused && _charactersQueue.TryDequeue(out var officer)) officer.TryTakePrisoner(point);
    }
}
