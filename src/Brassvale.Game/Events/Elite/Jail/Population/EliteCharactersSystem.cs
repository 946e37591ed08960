/*
 * Keeps the lists of prisoners and patrols and decides how many newcomers a bus brings.
 * InitSceneObjects hooks TrySpawnNewPrisoners to the bus stop; that method schedules one
 * SpawnFromBus per newcomer and then CompleteSpawn, which tells listeners that the batch is out.
 * Newcomers stay in _registrationPrisoners until OnScheduleBehaviourCheck or RunTutorialWork moves
 * them to _prisoners, the only list that ChangeBehaviourTo steers.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The jail's prisoners, those still to be registered and those registered, and the patrols with their dogs.
/// Nothing of them is stored: every load fills the cells afresh.
/// </summary>
public sealed class EliteCharactersSystem(
    CharacterLogicSystem characterLogicSystem, MapPointsFactory pointsFactory, SpawnCharacterSystem spawnCharacterSystem,
    VehicleLogicSystem vehicles, TycoonItemsFactory itemsFactory, ElitePrisonersScheduleSystem prisonersSchedule,
    GameBalanceConfigs balance, PetSpawnSystem petSpawnSystem, PetLogicSystem petLogicSystem, GameFlags flags)
    : IInitSceneObjects, IResetGameLogic
{
    public const float SPAWN_TIME_STEP = 0.5f;
    public const int CELLS_ROOM_ID = 10004, TUTORIAL_PRISONERS_COUNT = 4;
    private const float NoPatrolSpeed = 0.6f;

    private readonly List<CharacterView> _prisoners = [], _registrationPrisoners = [], _patrolOfficers = [];
    private readonly List<PetCharView> _dogs = [];
    private PrisonBus? _prisonBus;
    private PointView? _spawnPoint;

    public event Action? OnPrisonersCountChanged;
    public event Action<EliteCharacterBehaviour>? OnSpawnPrisoner;
    public event Action? PrisonersSpawnCompleted;

    /// <summary>
    /// Those still at registration count as well, so the next bus cannot give away the cell places
    /// they will need.
    /// </summary>
    public int PrisonersCount => _prisoners.Count + _registrationPrisoners.Count;
    public IReadOnlyList<CharacterView> Prisoners => _prisoners;
    public IReadOnlyList<CharacterView> RegistrationPrisoners => _registrationPrisoners;
    public IReadOnlyList<CharacterView> PatrolOfficers => _patrolOfficers;
    public IReadOnlyList<PetCharView> Dogs => _dogs;

    public void InitSceneObjects()
    {
        _spawnPoint = pointsFactory.GetPoint(PointType.BusWardenPoint, free: true);
        _prisonBus = vehicles.GetLogic(VehicleBehaviourType.ElitePrisonBus) as PrisonBus;
        _prisonBus?.OnTransitionPointArrived += TrySpawnNewPrisoners;
    }

    public void ResetGameLogic()
    {
        _prisonBus?.OnTransitionPointArrived -= TrySpawnNewPrisoners;
        // Spawns are spread over time, so some may still be pending here; left alone, they would
        // add prisoners after the reset.
        InvokeSystem.CancelInvoke(SpawnFromBus, all: true);
        InvokeSystem.CancelInvoke(CompleteSpawn, all: true);
        OnPrisonersCountChanged = PrisonersSpawnCompleted = null;
        OnSpawnPrisoner = null;
    }

    /// <summary>
    /// Adds up the values of the bought prisoner items in the cells room, each cut to a whole
    /// number. Two bought items worth 2 each and a third at level 0 give 4.
    /// </summary>
    public int CellCapacity() => itemsFactory.Items
        .Where(item => item.Config.RoomId == CELLS_ROOM_ID && item.Level != 0 && item.Config.ParamType == GameParamType.Prisoner)
        .Sum(item => (int)item.Config.Value);

    public CharacterView SpawnPrisoner(PointView? point, bool isRegistrationNeeded)
    {
        var skin = Random.RandomValue(balance.DefaultBalance.EventSkins)?.Skin1 ?? CharacterSkin.Zek1;
        var character = spawnCharacterSystem.SpawnCharacter(skin, CharacterBehaviourType.EliteCharacter, point);
        var behaviour = (EliteCharacterBehaviour)characterLogicSystem.GetBehavior(character, CharacterBehaviourType.EliteCharacter)!;
        if (isRegistrationNeeded)
        {
            // Registration goes on top of the EliteCharacter behaviour, which stays beneath it and
            // takes over when the stack is popped.
            characterLogicSystem.AddNewBehaviour(character, CharacterBehaviourType.ElitePrisonerRegistration);
            _registrationPrisoners.Add(character);
        }
        else _prisoners.Add(character);

        if (flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ElitePrisonerSpawn);
        // Both events come after the character is listed, so handlers see a PrisonersCount that
        // includes it.
        OnSpawnPrisoner?.Invoke(behaviour);
        OnPrisonersCountChanged?.Invoke();
        return character;
    }

    public void DespawnPrisoner(CharacterView character)
    {
        spawnCharacterSystem.DeSpawnCharacter(character);
        Remove(character);
    }

    public void Remove(CharacterView character)
    {
        // A character that is not in _prisoners raises no event, so removing the same one twice
        // reports one change.
        if (!_prisoners.Remove(character)) return;
        OnPrisonersCountChanged?.Invoke();
    }

    /// <summary>The bus is at its stop. A bus that can bring nobody is still told that its prisoners are out.</summary>
    public void TrySpawnNewPrisoners()
    {
        var free = CellCapacity() - PrisonersCount;
        // In the tutorial 6 free places bring 4 prisoners and 3 free places bring 3. With no free
        // place the count is 0 and the loop schedules nothing.
        var count = free <= 0 ? 0
            : flags.Has(GameFlag.TutorialRunning) ? Math.Min(free, TUTORIAL_PRISONERS_COUNT)
            : Random.Range(1, Math.Min(balance.DefaultBalance.JailMaxPrisonersArrival, free));
        for (var i = 0; i < count; i++) InvokeSystem.StartInvoke(SpawnFromBus, i * SPAWN_TIME_STEP);
        // Always later than the last spawn: 4 prisoners come at 0, 0.5, 1 and 1.5 seconds and the
        // batch completes at 5. An empty batch completes after 1 second.
        InvokeSystem.StartInvoke(CompleteSpawn, count + 1f);
    }

    public void SpawnPatrolOfficer(PointView point)
    {
        var officer = spawnCharacterSystem.SpawnCharacter(CharacterSkin.EliteEventCop1, CharacterBehaviourType.JailPatrolOfficer,
            point);
        var patrol = characterLogicSystem.GetBehavior(officer, CharacterBehaviourType.JailPatrolOfficer) as JailPatrolOfficerBehavior;
        var skin = Random.RandomValue(PetSpawnSystem.PatrolPetSkins);
        var dog = petSpawnSystem.SpawnPet(skin, PetBehaviourType.JailPatrolDog, null);
        dog.SetPosition(officer.Position);
        // The dog follows the officer's PetSpotView, or the officer itself when there is none, at
        // the officer's own speed so that the two keep together.
        if (petLogicSystem.GetBehavior(dog, PetBehaviourType.JailPatrolDog) is JailPatrolDogBehavior follower)
            follower.SetTarget(officer.Find<PetSpotView>() ?? (Node)officer, patrol?.GetOfficerSpeed() ?? NoPatrolSpeed);
        // Officer and dog are added as a pair, so the same index in both lists belongs to one
        // patrol.
        _patrolOfficers.Add(officer);
        _dogs.Add(dog);
    }

    public void ChangeBehaviourTo(CharacterBehaviourType type)
    {
        // Loops over a copy, because a behaviour change can end in Remove, and altering the list
        // during the loop would throw.
        foreach (var character in _prisoners.ToList())
            if (characterLogicSystem.GetBehavior(character, CharacterBehaviourType.EliteCharacter) is EliteCharacterBehaviour prisoner)
                prisoner.TryChangeBehaviour(type);
    }

    public void OnScheduleBehaviourCheck(EliteCharacterBehaviour? behaviour, bool isOnRegistrationCheck)
    {
        if (behaviour is null || prisonersSchedule.CurrentPrisonerSchedule is not { } entry) return;
        // Moving between the lists leaves PrisonersCount as it was, so no count event is raised.
        // Without a current timetable entry the method has already returned, and the prisoner
        // stays in registration.
        if (isOnRegistrationCheck && _registrationPrisoners.Remove(behaviour.Character)) _prisoners.Add(behaviour.Character);
        behaviour.TryChangeBehaviour(entry.BehaviourType);
    }

    public void RunTutorialWork(EliteCharacterBehaviour behaviour)
    {
        // Registers the prisoner as OnScheduleBehaviourCheck does, but sends it to work without
        // asking the timetable.
        if (_registrationPrisoners.Remove(behaviour.Character)) _prisoners.Add(behaviour.Character);
        behaviour.TryChangeBehaviour(CharacterBehaviourType.ElitePrisonerWork);
    }

    private void SpawnFromBus() => SpawnPrisoner(_spawnPoint, true);

    private void CompleteSpawn() => PrisonersSpawnCompleted?.Invoke();
}
