/*
 * Lets the player fill a mission's seats from the pets owned. PetMissionSystem sets the current
 * mission and then opens the window with the mission's card. A tap on a pet or on a seat's remove
 * button goes to that system, and Redraw then rebuilds cards and seats from the mission's
 * SelectedPets, so the window keeps no selection of its own. The system's availability event,
 * listened to between Open and Close, switches START on and off.
 */
namespace Brassvale.Game.Pets;

/// <summary>Where the pets for a mission are picked; START goes once every seat is taken.</summary>
public sealed partial class MissionPetsSelectWindow : BaseWindow
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetMissionSystem _missions = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private readonly List<PetMissionSelectedPetItem> _petSlots = [];
    private readonly List<PetMissionPetItemUI> _items = [];
    private PetMissionItemUI? _card;

    public IReadOnlyList<PetMissionSelectedPetItem> Slots => _petSlots;
    public IReadOnlyList<PetMissionPetItemUI> Items => _items;
    public BaseButton StartButton => _startButton;

    public override void Init()
    {
        _items.AddRange(FindAll<PetMissionPetItemUI>(includeInactive: true));
        foreach (var item in _items) item.SetSelectedCallback(OnPetSelected);
        _petSlots.AddRange(_slotsContainer.FindAll<PetMissionSelectedPetItem>(includeInactive: true));
        foreach (var slot in _petSlots) slot.SetRemoveCallback(OnPetRemoveFromSlot);
        _startButton.SetCallback(StartMission);
        _culling.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _startButton.SetText("START".ToLocalized());
        foreach (var item in _items) item.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override bool CanOpen(params object?[] list) => list.Length > 0 && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // Without a mission card there is nothing to show, so the window closes itself; the
        // unsubscribing in Close is then a harmless no-op.
        if (list is not [PetMissionItemUI card, ..])
        {
            Close();
            return;
        }

        _card = card;
        _missions.OnMissionStartAvailable += MissionAvailableCheck;
        // START begins disabled, and only the availability event enables it.
        _startButton.SetInteractable(false);
        _difficultyText.Text = $"DIFFICULTY_{card.Difficulty.ToString().ToUpperInvariant()}".ToLocalized();
        _difficultyImage.Color = DifficultyColor(card.Difficulty);
        Redraw();
        _scroll.ScrollPosition = 0;
        // Runs after Redraw and the scroll reset, because both change which cards lie in view.
        _culling.CheckCards();
        if (_flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetsMissionSelect);
        base.Open(list);
    }

    public override void Close()
    {
        _missions.OnMissionStartAvailable -= MissionAvailableCheck;
        base.Close();
    }

    /// <summary>
    /// Value 1 gives the button of the first visible pet card, or null when no card is active;
    /// other values give START.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) =>
        value == 1 ? _items.FirstOrDefault(item => item.Active)?.GetTutorialButton() : _startButton;

    private void MissionAvailableCheck(bool available) => _startButton.SetInteractable(available);

    private void StartMission()
    {
        // Must come before Close: closing makes the system free the pets of a mission that is not
        // active and forget the current one.
        _missions.StartMission();
        Close();
    }

    private void Redraw()
    {
        if (_card is null) return;
        var power = _pets.GetMissionPower(_card.MissionIndex);
        var row = _pets.GetMissionBalanceConfigByIndex(_card.MissionIndex);
        _powerText.Text = $"{power}";
        _durationText.Text = (row?.Time ?? 0).ToTimeStr(3, false, true);

        var pets = _pets.Pets;
        // Cards are added with five to spare and never removed: 7 pets and no cards make 12, and
        // the next growth comes at the thirteenth pet. Spare cards stay inactive.
        if (_items.Count < pets.Count)
            for (var i = pets.Count - _items.Count + 5; i > 0; i--) AddCard();
        for (var i = 0; i < _items.Count; i++)
        {
            if (i >= pets.Count)
            {
                _items[i].Active = false;
                continue;
            }

            _items[i].Active = true;
            _items[i].Init(pets[i]);
            _items[i].Redraw();
        }

        for (var i = 0; i < _petSlots.Count; i++)
        {
            // Clearing first leaves each seat's Pet null, which the search below relies on to find
            // a free seat. The mission's needed power stays on the seats no pet takes.
            _petSlots[i].Clear();
            _petSlots[i].SetPowerText($"{power}");
            _petSlots[i].Active = row != null && i < row.PetSlots;
        }

        if (_missions.GetCurrentMissionConfig() is not { } mission) return;
        foreach (var chosen in mission.SelectedPets)
            if (_pets.GetPet(chosen.Id, chosen.Index) is { } pet)
                _petSlots.Find(slot => slot.Active && slot.Pet is null)?.Init(pet);
    }

    /// <summary>
    /// Repeats for a late card what Init and UpdateLocalization did for those already there;
    /// without the callback, a tap on it would select nothing.
    /// </summary>
    private void AddCard()
    {
        var card = _list.Add(new PetMissionPetItemUI());
        card.UpdateLocalization();
        card.SetSelectedCallback(OnPetSelected);
        card.Active = false;
        _items.Add(card);
        _culling.AddCardToList(card);
    }

    private void OnPetSelected(Pet pet)
    {
        _missions.SelectMissionPet(pet);
        Redraw();
        if (_flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetsMissionPetsSelected);
    }

    private void OnPetRemoveFromSlot(Pet pet)
    {
        _missions.UnSelectMissionPet(pet);
        Redraw();
    }
}
