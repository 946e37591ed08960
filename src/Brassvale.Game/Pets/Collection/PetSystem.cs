/*
 * Keeps the live pets in Pets beside the stored record _data: Load builds pets from the record,
 * and GetData writes their data back into it. A new pet is built by CreateNewPet and joins through
 * AddNewPetToCollection, which attaches its hunger and level callback; AddPet does both. Feeding,
 * cheering and training act on CurrentPet and do nothing while it is null. Pet points live in
 * _points, which is null until InitGameLogic, so before that GetExp gives 0 and AddExp drops its
 * value.
 */
namespace Brassvale.Game.Pets;

/// <summary>
/// The player's pets: created from their rows, restored from "PETS", made hungry every frame and with the time away,
/// trained with pet points, fed and cheered. It also drives the four mission slots.
/// </summary>
public sealed partial class PetSystem(
    IKeyValueStore store,
    GameBalanceConfigs balance,
    GameProgressFactory progresses,
    GameParamFactory parameters,
    GameFlags flags,
    PetInventorySystem inventory,
    WindowsSystem windows,
    IBadgeFactory badges,
    PetMissionSystem missionSystem,
    ICurrencySystem currency,
    GlobalCurrencySystem globalCurrency,
    ResourceBubbleFactory bubbles) : ILoadSystem, IInitGameLogic, IInitSceneObjects, ITickableSystem
{
    public const string KEY = "PETS";
    public const int BASE_PET_HAPPY = 1;
    public const float POWER_UPDATE_INTERVAL = 1.0f;

    // The older record layout knew three pets.
    private const int MAX_PET_ID = 3;

    private const float NewPetSatietyTarget = 50;
    private const float NewPetHunger = 0.3f;

    private readonly List<Pet> _tickingPets = [];
    private readonly List<PetMissionConfig> _tickingMissions = [];
    private PetSaveData _data = PetSaveData.Fresh();
    private GameParam? _points;

    public event Action<Pet>? OnPetSelected;
    public event Action? OnNewPetAdded;
    public event Action<Pet>? OnPetLevelUpdate;
    public event Action<int>? OnMissionStart;
    public event Action<int>? OnMissionComplete;
    public event Action<int>? OnCollectionPowerUpdate;
    public event Action? OnPetHappyChanged;
    public event Action? OnPetTrained;

    public List<Pet> Pets { get; } = [];
    public Pet? CurrentPet { get; private set; }
    public PetSaveData Data => _data;

    private BalanceConfig Balance => balance.DefaultBalance;

    public void InitGameLogic()
    {
        _points = parameters.CreateParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint, 0, global: true);
        // A looped timer reports the total power at each interval, whether or not it has changed,
        // so listeners need not follow single pets.
        progresses.CreateProgress(GameProgressOwnerType.Pets, GameParamType.Timer, POWER_UPDATE_INTERVAL, 1,
            looped: true).CompletedEvent += CollectionPowerUpdate;
        // Putting an item on or taking it off passes id 0, which ChangePetHappy turns into a gain
        // of 1 for the current pet.
        inventory.OnEquipItem += _ => ChangePetHappy(0);
        inventory.OnUnEquipItem += _ => ChangePetHappy(0);
        missionSystem.OnRefreshCooldownComplete += RefreshCooldownComplete;
        // Written to the record held at this moment; one that Load puts in place later brings its
        // own count.
        _data.AvailableMissionsAmount = Balance.PetsMissionsAvailableAmount;
    }

    /// <summary>Never asks for the save to be wiped: a missing or damaged record leaves an empty collection.</summary>
    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<PetSaveData>(KEY) is not { } data) return true;
        _data = data;
        while (_data.MissionsConfigs.Count < 4) _data.MissionsConfigs.Add(new PetMissionConfig());
        // Each of these two calls fills one list from the other, and only when its own is empty.
        // Both have to run before the loop below, which reads PetsNew.
        UpgradeFromOldLayout();
        KeepOldLayout();
        for (var i = 0; i < _data.MissionsConfigs.Count; i++) _data.MissionsConfigs[i].Index = i;

        foreach (var record in _data.PetsNew)
        {
            if (GetPetFromBalance(record.Id) is not { } row) continue;
            var pet = new Pet(row, record);
            // Without a reset, the hunger saved under this index is carried on.
            record.Satiety = Satiety(record.Index, reset: false);

            // A restored pet grows hungry at once, as a new one does; the progress is the pet's to advance.
            record.Satiety.SetTarget(pet.GetNeedSatietyValue());
            pet.UpdateSatietyChangeValue();
            Pets.Add(pet);
            pet.OnLevelUpdate += OnLevelUp;
            // The first restored pet becomes the current one, so feeding and training have a pet
            // to act on.
            if (Pets.Count == 1) CurrentPet = pet;
        }

        return true;
    }

    public SaveData GetData()
    {
        // Pets gained or removed since the load reach the record only here, so PetsNew read
        // through Data before this may be out of date.
        _data.PetsNew = Pets.ConvertAll(pet => pet.Data);
        return SaveData.Of(KEY, _data);
    }

    public void InitSceneObjects()
    {
        PrepareMissions();
        // The finished free reward counts in GetAvailablePetsActions, so its completion has to
        // refresh the badges.
        if (progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, 1) is { } free)
            free.CompletedEvent += UpdateBadges;
        UpdateBadges();
    }

    public void Tick(float deltaTime)
    {
        // A tick may add or remove pets and missions, so each list is walked as it stood, from buffers kept between frames.
        _tickingPets.Clear();
        _tickingPets.AddRange(Pets);
        foreach (var pet in _tickingPets) pet.Tick(deltaTime);
        _tickingMissions.Clear();
        _tickingMissions.AddRange(_data.MissionsConfigs);
        foreach (var mission in _tickingMissions) mission.Tick(deltaTime);
    }

    public List<Pet> GetAllPets() => Pets;

    public Pet? AddPet(int id)
    {
        if (CreateNewPet(id) is not { } pet) return null;
        AddNewPetToCollection(pet);
        if (Pets.Count == 1) CurrentPet = pet;
        OnNewPetAdded?.Invoke();
        return pet;
    }

    /// <summary>
    /// Only builds the pet: it is not in Pets and has no hunger progress until
    /// AddNewPetToCollection, so a caller can still change its stars and quality. The id finds the
    /// rewarded row, whose skin then finds the pet's own row; if either is missing the result is
    /// null.
    /// </summary>
    public Pet? CreateNewPet(int id)
    {
        if (Balance.RewardedPets.Find(row => row.Id == id) is not { } rewarded) return null;
        if (Balance.Pets.Find(row => row.Skin == rewarded.Skin) is not { } row) return null;
        // One above the highest index in use, not the count: indices 1 and 4 give 5, where the
        // count would give 3 and could later clash. Max throws on an empty list, hence the
        // separate 1.
        var index = Pets.Count == 0 ? 1 : Pets.Max(pet => pet.Index) + 1;
        var pet = new Pet(row, new PetData { Id = id, Index = index, Happy = BASE_PET_HAPPY, Level = 1 });
        pet.SetStars(rewarded.Stars);
        pet.SetPetQuality(rewarded.Quality);
        return pet;
    }

    public Pet AddNewPetToCollection(Pet pet)
    {
        // A merged-away pet's number may come round again: its hunger must not.
        var satiety = pet.Data.Satiety = Satiety(pet.Index, reset: true);
        satiety.SetTarget(pet.GetNeedSatietyValue());
        pet.UpdateSatietyChangeValue();
        // Depends on the target set just above: a need of 50 starts the pet at 15, so it arrives
        // 70% full.
        satiety.Change(satiety.TargetValue * NewPetHunger);
        pet.OnLevelUpdate += OnLevelUp;
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.PetGet, pet.Id, pet.Data.Quality);
        Pets.Add(pet);
        OnNewPetAdded?.Invoke();
        return pet;
    }

    public void RemovePet(Pet? pet)
    {
        if (pet is null) return;
        Pets.Remove(pet);
        pet.ResetCallBacks();
    }

    /// <summary>
    /// Several pets can share an id, so the index is needed to tell them apart.
    /// </summary>
    public Pet? GetPet(int id, int index) => Pets.Find(pet => pet.Id == id && pet.Index == index);

    public PetConfig? GetPetFromBalance(int id) => Balance.Pets.Find(row => row.Id == id);

    public bool TrySelectPet(Pet? pet)
    {
        if (pet is null) return false;
        CurrentPet = pet;
        OnPetSelected?.Invoke(pet);
        return true;
    }

    public void FeedPet(int itemId)
    {
        // The item is spent last in the condition, so none is lost when there is no pet to feed.
        if (CurrentPet is not { } pet || !inventory.TrySpendItem(itemId, out _)) return;
        if (Balance.PetsItems.Find(row => row.Id == itemId) is not { } row) return;
        pet.Feed(row.Value);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.PetsFeed);
    }

    public void ChangePetHappy(int itemId)
    {
        if (CurrentPet is not { } pet) return;
        // Id 0 and an id without a row both count as a gain of 1.
        var gain = itemId == 0 ? 1 : Balance.PetsItems.Find(row => row.Id == itemId)?.Value ?? 1;
        pet.UpdateHappy(gain);
        OnPetHappyChanged?.Invoke();
    }

    public void TrainPet()
    {
        if (CurrentPet is not { } pet || _points is null) return;
        // Read before Train, which may change the next price, so the amount checked is the amount
        // charged. With a price of 20, 20 points are enough and leave 0.
        var price = pet.GetNeedTrainExpValue();
        if (_points.Value < price) return;
        pet.Train();
        _points.Change(-price);
        OnPetTrained?.Invoke();
        UpdateBadges();
    }

    public void AddExp(int value)
    {
        _points?.Change(value);
        UpdateBadges();
    }

    public int GetExp() => _points?.IntValue ?? 0;

    public int GetCollectionPower() => Pets.Sum(pet => pet.GetPowerValue());

    public void CollectionPowerUpdate() => OnCollectionPowerUpdate?.Invoke(GetCollectionPower());

    public int GetAvailablePetsActions()
    {
        if (!flags.Has(GameFlag.PetsOpened)) return 0;
        var free = progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, 1) is { IsCompleted: true } ? 1 : 0;
        var points = GetExp();
        // A finished free reward, two finished missions and three affordable pets give 6. Each pet
        // is held against the full balance, so 20 points count two pets priced at 15, though they
        // pay for only one.
        return free + GetCompletedMissionsCount() + Pets.Count(pet => points >= pet.GetNeedTrainExpValue());
    }

    public void UpdateBadges() => badges.UpdateBadges(BadgeNotificationType.Pets);

    /// <summary>
    /// The progress is keyed by the pet's index, so two pets with the same index would share one
    /// hunger. The reset flag separates a new pet, which starts over, from a restored one.
    /// </summary>
    private GameProgress Satiety(int index, bool reset) => progresses.CreateProgress(GameProgressOwnerType.Pets,
        GameParamType.PetSatiety, NewPetSatietyTarget, index, looped: false, updatable: false, global: true, save: true,
        resetIfExist: reset);

    private void OnLevelUp(Pet pet)
    {
        if (flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetLevelUp);
        OnPetLevelUpdate?.Invoke(pet);
    }

    /// <summary>
    /// Runs only while the newer list is empty. The older pets all become id 1 and are told apart
    /// by index: three pets get 1, 2 and 3. Working on deep copies leaves the older list as it was
    /// read.
    /// </summary>
    private void UpgradeFromOldLayout()
    {
        if (_data.PetsNew.Count > 0) return;
        _data.AvailableMissionsAmount = Balance.PetsMissionsAvailableAmount;
        var index = 1;
        foreach (var old in _data.Pets)
        {
            var copy = old.DeepCopy();
            (copy.Id, copy.Index) = (1, index++);
            _data.PetsNew.Add(copy);
        }
    }

    /// <summary>
    /// Fills an empty older list from the first three pets, numbered by position: ids 7, 2, 9 and 4
    /// are stored as 1, 2 and 3, and the fourth pet is left out. The copies keep the live records'
    /// ids unchanged.
    /// </summary>
    private void KeepOldLayout()
    {
        if (_data.Pets.Count > 0) return;
        var id = 1;
        foreach (var pet in _data.PetsNew.Take(MAX_PET_ID))
        {
            var copy = pet.DeepCopy();
            copy.Id = id++;
            _data.Pets.Add(copy);
        }
    }
}
