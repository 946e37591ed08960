/*
 * Pairs idle officers with waiting prisoners, the longest idle first. A prisoner is found along
 * two paths: a claim point's OnBusy event, and Play, which runs a second after an officer is added
 * and looks for somebody already waiting. Both end in Assign, which does nothing while paused or
 * while no officer is idle.
 */
namespace Brassvale.Game.Station;

/// <summary>Hands each prisoner on the benches to the officer who has been idle longest.</summary>
public sealed class TycoonRegistrationOfficersSystem(TycoonRoomFactory rooms, LevelViewConfig level)
    : IRegistrationOfficersSystem, IInitSceneObjects
{
    private readonly Queue<IRegistrationOfficerBehaviour> _idle = [];
    private List<MultiPointView> _places = [];
    private bool _paused;

    public void InitSceneObjects()
    {
        _places = rooms.GetById(level.RegistrationRoomId)?.FindAll<MultiPointView>(includeInactive: true) ?? [];
        _places.RemoveAll(place => place.Type != PointType.PrisonerClaimPoint);
        foreach (var place in _places) place.OnBusy += Assign;
    }

    public void AddCharacter(IRegistrationOfficerBehaviour officer)
    {
        if (!_idle.Contains(officer)) _idle.Enqueue(officer);
        InvokeSystem.StartInvoke(Play, 1f);
    }

    public void SetPauseFlag(bool flag) => _paused = flag;

    /// <summary>Looks for a prisoner whom nobody is fetching yet.</summary>
    public void Play()
    {
        if (_places.Find(place => place.Character != null && place.SecondPoint.IsFree) is { } waiting) Assign(waiting);
    }

    private void Assign(PointView place)
    {
        // The pause flag is tested first, so a paused call leaves the queue untouched. Dequeuing
        // removes the officer, and only another AddCharacter makes it idle again.
        if (!_paused && _idle.TryDequeue(out var officer)) officer.TryTakePrisoner(place);
    }
}
