/*
 * Lets the player seat pets for a merge into the chosen one, then hands the target and the seated
 * pets to PetMergeSuccessWindow. Open stores the target and draws the seats and the sorted list; a
 * click on a list card or a seat goes through OnSlotClicked, which moves the pet and rechecks the
 * button. When the success window closes, the target is selected and this window closes, and its
 * Close opens PetsWindowNew.
 */
namespace Brassvale.Game.Pets;

/// <summary>Pets of the same quality and stars as the chosen one are moved into the seats and given up for it.</summary>
public sealed partial class MergePetsWindow : BaseWindow
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private readonly List<PetMergeSlotUi> _petSlots = [];
    /// <summary>
    /// Set from Open until Close. The redraw methods use it without a check, so they may run only
    /// in between.
    /// </summary>
    private Pet? _selectedPet;

    public Pet? Target => _selectedPet;
    public IReadOnlyList<PetMergeSlotUi> MergeSlots => _mergeSlots;
    public IReadOnlyList<PetMergeSlotUi> ListCards => _petSlots;
    public BaseButton MergeButton => _mergeButton;

    public override void Init()
    {
        foreach (var slot in _mergeSlots) slot.OnPetSlotClicked += OnSlotClicked;
        _petSlots.AddRange(_list.FindAll<PetMergeSlotUi>(includeInactive: true));
        foreach (var card in _petSlots) card.OnPetSlotClicked += OnSlotClicked;
        _culling.Init();
        _mergeButton.SetCallback(OnMergeButtonClicked);
        base.Init();
    }

    /// <summary>
    /// The first argument must be a pet; Open tests the same pattern before it reads it.
    /// </summary>
    public override bool CanOpen(params object?[] list) => list is [Pet, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        if (list is not [Pet pet, ..]) return;
        _selectedPet = pet;
        _targetCard.Init(pet);
        // Seats keep their pets between openings unless they are reset, and these might not match
        // the new target.
        foreach (var slot in _mergeSlots) slot.Reset();
        UpdateLocalization();
        RedrawMergeBlock();
        RedrawPetsList();
        CheckForMergeAvailable();
        // Comes after RedrawPetsList, which may have added cards and changed which ones are
        // active.
        _culling.CheckCards();
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        _mergeButton.SetText("MERGE_PETS_BUTTON".ToLocalized());
        // The language can be set before a pet has been chosen, and RedrawText needs one.
        if (_selectedPet != null) RedrawText();
        base.UpdateLocalization();
    }

    public override void Close()
    {
        _selectedPet = null;
        _windows.OpenWindow<PetsWindowNew>();
        base.Close();
    }

    private void RedrawText()
    {
        var pet = _selectedPet!;
        var quality = pet.Data.Quality;
        var name = Colored(PetLooks.QualityToken(quality).ToLocalized(), quality);
        // Below the star limit a merge shows one more star: with a limit of 5, a pet with 3 goes
        // from 3 to 4. At the limit the rarity line shows the next quality instead.
        if (pet.Data.Stars < _balance.DefaultBalance.PetsMaxStars)
        {
            _rarityLine.Text = $"{"RARITY".ToLocalized()} : {name}";
            _starsLine.Text = $"{"STARS".ToLocalized()} : {PetLooks.Stars(pet.Data.Stars)} {PetLooks.Arrow} {PetLooks.Stars(pet.Data.Stars + 1)}";
        }
        else
        {
            // Legendary has nothing above it and stays as it is. The addition relies on the enum's
            // values rising one by one with quality.
            var next = quality == PetQuality.Legendary ? quality : quality + 1;
            _rarityLine.Text = $"{"RARITY".ToLocalized()} : {name} {PetLooks.Arrow} {Colored(PetLooks.QualityToken(next).ToLocalized(), next)}";
            _starsLine.Text = $"{"STARS".ToLocalized()} : {PetLooks.Star}";
        }
    }

    private static string Colored(string text, PetQuality quality) => $"<color={PetLooks.Hex(ColorOf(quality))}>{text}</color>";

    private void RedrawMergeBlock()
    {
        var pet = _selectedPet!;
        _targetCard.Redraw(_pets.GetExp(), pet.Picture(), PetLooks.Back(pet.Data.Quality));
        foreach (var slot in _mergeSlots)
        {
            if (slot.Data is { } held) slot.Redraw(_pets.GetExp(), held.Picture(), PetLooks.Back(held.Data.Quality));
            else slot.Redraw(_pets.GetExp(), null, PetLooks.Back(pet.Data.Quality));
        }
    }

    private void RedrawPetsList()
    {
        var target = _selectedPet!;
        // False sorts before true, so matches come first. For a Rare target with 2 stars the order
        // is Rare with 2, other Rare, other qualities with 2, then the rest.
        var pets = _pets.Pets
            .OrderBy(pet => pet.Data.Quality != target.Data.Quality)
            .ThenBy(pet => pet.Data.Stars != target.Data.Stars)
            .Where(pet => pet != target).ToList();
        if (_petSlots.Count < pets.Count)
            for (var i = pets.Count - _petSlots.Count + 5; i > 0; i--) AddCard();
        for (var i = 0; i < _petSlots.Count; i++)
        {
            var card = _petSlots[i];
            card.Reset();
            card.Active = i < pets.Count;
            if (i >= pets.Count) continue;
            var pet = pets[i];
            card.Init(pet);
            card.Redraw(_pets.GetExp(), pet.Picture(), PetLooks.Back(pet.Data.Quality));
            // Only pets equal to the target in both quality and stars count as fit for the merge.
            card.ChangeActivity(pet.Data.Quality == target.Data.Quality && pet.Data.Stars == target.Data.Stars);
        }
    }

    private void AddCard()
    {
        var card = _list.Add(new PetMergeSlotUi(PetMergeSlotType.PetInList));
        // Cards made after Init missed its subscription loop, so they are connected here and also
        // handed to the culling.
        card.OnPetSlotClicked += OnSlotClicked;
        card.Active = false;
        _petSlots.Add(card);
        _culling.AddCardToList(card);
    }

    private void OnSlotClicked(PetMergeSlotUi slotUi)
    {
        switch (slotUi.SlotType)
        {
            // Must stand before the next case, since a selected card holds a pet as well and would
            // otherwise be seated twice.
            case PetMergeSlotType.PetInList when slotUi.IsSelected:
                slotUi.ChangeSelectedState(false);
                if (_mergeSlots.Find(slot => Same(slot.Data, slotUi.Data)) is { } seat) Empty(seat, slotUi.Data!);
                break;
            case PetMergeSlotType.PetInList when slotUi.Data is { } pet:
                // With all seats taken the click changes nothing, and the card stays unselected.
                if (_mergeSlots.Find(slot => slot.IsEmpty) is not { } free) return;
                slotUi.ChangeSelectedState(true);
                free.Init(pet);
                free.Redraw(_pets.GetExp(), pet.Picture(), PetLooks.Back(pet.Data.Quality));
                break;
            case PetMergeSlotType.MergeSlot when slotUi.Data is { } held:
                // Taking a pet off its seat also removes the mark from its list card, so both
                // views agree.
                _petSlots.Find(card => Same(card.Data, held))?.ChangeSelectedState(false);
                Empty(slotUi, held);
                break;
            default:
                return;
        }

        CheckForMergeAvailable();
    }

    private void Empty(PetMergeSlotUi seat, Pet pet)
    {
        seat.Reset();
        seat.Redraw(_pets.GetExp(), null, PetLooks.Back(pet.Data.Quality));
    }

    /// <summary>
    /// Compares Id and Index together, as Id alone need not single out one pet. Null equals
    /// nothing, so an empty seat is never found.
    /// </summary>
    private static bool Same(Pet? a, Pet? b) => a != null && b != null && a.Id == b.Id && a.Index == b.Index;

    private void CheckForMergeAvailable() => _mergeButton.SetInteractable(_mergeSlots.TrueForAll(slot => !slot.IsEmpty));

    private void OnMergeButtonClicked()
    {
        if (_selectedPet is not { } target) return;
        // Each seat holds a pet at this point, because the button is enabled only when none is
        // empty.
        var window = _windows.OpenWindow<PetMergeSuccessWindow>(target, _mergeSlots.Select(slot => slot.Data!).ToArray());
        if (window != null) window.Closed += OnSuccessClosed;
    }

    private void OnSuccessClosed(BaseWindow window)
    {
        window.Closed -= OnSuccessClosed;
        // Must come before CloseWindow, because Close sets _selectedPet to null.
        _pets.TrySelectPet(_selectedPet);
        _windows.CloseWindow(this);
    }
}
