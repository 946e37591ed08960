/*
 * Shows the player's pets and lets one be trained, fed or taken on to merging. Init wires the
 * buttons once, while Open subscribes to the pet, inventory and points events and Close removes
 * the same handlers, so the two must stay in step. A pressed card only asks PetSystem to select a
 * pet; the answer comes back through OnPetSelected, which moves the shown pet, its event handlers
 * and the card's selected state. The shown pet is held in _pet, apart from the system's own
 * CurrentPet. Closing leads to the missions window unless another window takes over.
 */
namespace Brassvale.Game.Pets;

/// <summary>The collection: every pet as a card, and the chosen one's training, fullness and food.</summary>
public sealed partial class PetsWindowNew : BaseWindow
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private readonly List<PetItemUiNew> _cards = [];
    private readonly List<PetInventoryItemUI> _foods = [];
    /// <summary>
    /// Set in Init, which must therefore run before Open subscribes to it or RedrawTrainSection
    /// reads it.
    /// </summary>
    private GameParam _points = null!;
    private WindowTabView? _selectedTab;
    /// <summary>
    /// The pet whose level and satiety events are subscribed to. Change it only through Unfollow
    /// and then Follow, or handlers stay behind on the old pet.
    /// </summary>
    private Pet? _pet;
    /// <summary>
    /// True while the window closes in favour of the box or merge window, which keeps Close from
    /// opening the missions window as well.
    /// </summary>
    private bool _handOver;
    private string _levelWord = "", _fullnessWord = "";

    public IReadOnlyList<PetItemUiNew> Cards => _cards;
    public IReadOnlyList<PetInventoryItemUI> Foods => _foods;
    public Pet? ShownPet => _pet;
    public BaseButton TrainButton => _trainButton;
    public BaseButton MergeButton => _mergeButton;
    public BaseButton GetPetsButton => _getPetsButton;
    public CurrencyBuyOfferUi Offer => _offer;

    public override void Init()
    {
        _foods.AddRange(FindAll<PetInventoryItemUI>(includeInactive: true));
        _cards.AddRange(FindAll<PetItemUiNew>(includeInactive: true));
        foreach (var card in _cards) card.OnItemPressed += OnPetItemPressed;
        // The points may not exist yet. Creating them at 0 gives Open an object to subscribe to
        // and the labels a value to show.
        _points = _parameters.GetParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint)
                  ?? _parameters.CreateParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint, 0, global: true);
        _offer.Init();
        _trainButton.SetCallback(TrainPet);
        _mergeButton.SetCallback(OnMergeButtonClicked);
        _getPetsButton.SetCallback(BoxWindowOpen);
        _culling.Init();
        base.Init();
    }

    /// <summary>
    /// The level and fullness words are cached first, because the redraws below build their texts
    /// from them.
    /// </summary>
    public override void UpdateLocalization()
    {
        (_levelWord, _fullnessWord) = ("PET_LEVEL".ToLocalized(), "FULLNESS".ToLocalized());
        _getPetsButton.SetText("GET_PETS_BUTTON".ToLocalized());
        _trainButton.SetText(1, "UPGRADE".ToLocalized());
        _mergeButton.SetText("MERGE_PETS_BUTTON".ToLocalized());
        _happyTitle.Token = "HAPPY_PET_BONUS_TITLE";
        _offer.UpdateLocalisation();
        foreach (var card in _cards) card.UpdateLocalization();
        RedrawInfo();
        RedrawTrainSection();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        // The cards are drawn in sorted order, so the first filled one holds the best pet. It is
        // selected before the handlers are attached, and Follow further down does what
        // OnPetSelected would have done.
        RedrawPets();
        if (_cards.Find(card => !card.IsEmpty) is { PetData: { } best }) _pets.TrySelectPet(best);
        // Without a pet there is nothing to show. Close can run before the subscriptions, since
        // removing a handler that was never added does nothing.
        if (_pets.CurrentPet is null)
        {
            Close();
            return;
        }

        _offer.Redraw();
        _offer.Hide(true);
        base.Open(list);
        // Clears what an earlier switch to the box or merge window left set.
        _handOver = false;
        _pets.OnPetSelected += OnPetSelected;
        _pets.OnPetLevelUpdate += OnPetLevelUpdate;
        _pets.OnNewPetAdded += RedrawPets;
        _inventory.OnItemAmountChange += OnItemAmountChange;
        _points.UpdatedEvent += RedrawTrainSection;
        Follow(_pets.CurrentPet);
        // RedrawPets ran above while _pet was still null, so no card has been marked as selected
        // yet.
        _cards.Find(card => card.PetData?.Config == _pet!.Config)?.ChangeSelectedState(true);
        RedrawInfo();
        RedrawTrainSection();
        _petsScroll.ScrollPosition = _itemsScroll.ScrollPosition = 0;
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        _culling.CheckCards();
        // Open hid the offer, so this is the point where it can first appear.
        CheckOffer();
    }

    public override void SelectTab(WindowTabView selected)
    {
        base.SelectTab(selected);
        // Choosing the open tab again keeps its scroll position. Close sets _selectedTab to null,
        // so the first choice after opening gets past this check and draws the page.
        if (selected == _selectedTab) return;
        _selectedTab = selected;
        if (selected.Type == WindowTabType.PetInfoEat) RedrawInventoryItems(PetInventoryItemType.Eat);
        else if (selected.Type == WindowTabType.PetsList)
        {
            RedrawPets();
            // Runs after RedrawPets, which has just rewritten the Active state of every card.
            _culling.CheckCards();
        }

        _petsScroll.ScrollPosition = _itemsScroll.ScrollPosition = 0;
    }

    public override void Close()
    {
        _pets.OnPetSelected -= OnPetSelected;
        _pets.OnPetLevelUpdate -= OnPetLevelUpdate;
        _pets.OnNewPetAdded -= RedrawPets;
        _inventory.OnItemAmountChange -= OnItemAmountChange;
        _offer.Hide(true);
        foreach (var card in _cards) card.Reset();
        // Must come before _pet is cleared, because Unfollow reads it to know which pet to leave.
        Unfollow();
        _points.UpdatedEvent -= RedrawTrainSection;
        (_selectedTab, _pet) = (null, null);
        base.Close();
        if (!_handOver) _windows.OpenWindow<PetsMissionsWindow>();
    }

    public override void Tick(float deltaTime)
    {
        // The train button repeats while held and needs time to pass for that. With no tab
        // selected, as after Close, it gets no ticks.
        if (_selectedTab != null) _trainButton.Tick(deltaTime);
    }

    public override BaseButton GetTutorialButton(int value) => _trainButton;

    public override WindowTabView? GetTutorialTab(int value) => value >= 0 && value < Tabs.Count ? Tabs[value] : null;

    public BaseButton? GetTutorialItem(int value) => value >= 0 && value < _foods.Count ? _foods[value].GetTutorialButton() : null;

    public void EnableGrid() => SetGrids(true);

    public void DisableGrid() => SetGrids(false);

    /// <summary>
    /// Deals the sorted pets out to the cards from the start, reusing cards and switching off those
    /// left over. A card therefore belongs to a place in the order, not to a pet, and may show
    /// another pet after each call.
    /// </summary>
    private void RedrawPets()
    {
        // Higher quality comes first, then more stars. The sort is stable, so equal pets keep the
        // order of the system's list.
        var pets = _pets.Pets.OrderByDescending(pet => pet.Data.Quality).ThenByDescending(pet => pet.Data.Stars).ToList();
        // Adds the shortfall and five spare cards, so that the next few pets need no new ones.
        // With 3 cards and 6 pets it adds 8, which makes 11.
        if (_cards.Count < pets.Count)
            for (var i = pets.Count - _cards.Count + 5; i > 0; i--) AddCard();
        for (var i = 0; i < _cards.Count; i++)
        {
            _cards[i].Reset();
            _cards[i].Active = i < pets.Count;
            if (i >= pets.Count) continue;
            _cards[i].Init(pets[i]);
            DrawCard(_cards[i], pets[i]);
        }

        // The shown pet may have moved to another card, so the mark is set again on the card that
        // holds it now.
        if (_pet != null) CardOf(_pet)?.ChangeSelectedState(true);
    }

    private void AddCard()
    {
        // A card made here missed Init, so it needs the same press handler, a place in _cards and
        // an entry in the culling list.
        var card = _petsGrid.Add(new PetItemUiNew());
        card.Active = false;
        card.OnItemPressed += OnPetItemPressed;
        _cards.Add(card);
        _culling.AddCardToList(card);
    }

    private void DrawCard(PetItemUiNew card, Pet pet) => card.Redraw(_pets.GetExp(), pet.Picture(), PetLooks.Back(pet.Data.Quality));

    /// <summary>
    /// Id alone is not enough, as two pets can share it; Index tells them apart. Gives null when no
    /// card shows the pet.
    /// </summary>
    private PetItemUiNew? CardOf(Pet pet) => _cards.Find(card => card.PetData is { } shown && shown.Id == pet.Id && shown.Index == pet.Index);

    private void RedrawInfo()
    {
        if (_pets.CurrentPet is null || _pet is not { } pet) return;
        _name.Text = PetLooks.Name(pet.Id).ToLocalized();
        _rarity.Text = $"{PetLooks.QualityToken(pet.Data.Quality).ToLocalized()} {PetLooks.Stars(pet.Data.Stars)}";
        _rarity.Color = PetLooks.Tint(pet.Data.Quality).Darker(0.2f);
        (_picture.SpriteName, _pictureBack.SpriteName) = (pet.Picture(), PetLooks.Back(pet.Data.Quality));
    }

    private void RedrawTrainSection()
    {
        if (_pets.CurrentPet is not { } pet)
        {
            _trainCount.Text = $"{_pets.GetExp()}";
            Log.Warning("Current pet is NULL");
            return;
        }

        var need = pet.Data.NeedTrainAmount;
        // A need of 0 gives an empty bar instead of a division by zero. Otherwise 3 of 12 gives
        // 0.25.
        _trainBar.Value = need == 0 ? 0 : (float)pet.Data.CurrentTrainAmount / need;
        _trainCount.Text = $"{pet.Data.CurrentTrainAmount}/{need}";
        _level.Text = $"{_levelWord}: <color=#FFB200>{pet.Data.Level}</color>";
        _power.Text = $"{pet.GetPurePower(pet.Data.Level)}";
        var cost = pet.GetNeedTrainExpValue();
        _pointsText.Text = $"{_points.IntValue}";
        _trainButton.SetText(0, $"<sprite name=PetPoint> {cost}");
        // Having exactly the cost is enough: 50 points allow a training that costs 50.
        _trainButton.SetInteractable(_points.Value >= cost);
        foreach (var card in _cards) card.RedrawBadge(_pets.GetExp());
    }

    private void OnSatietyChange()
    {
        // Covers both no shown pet and a pet without satiety. The bar is then emptied.
        if (_pet?.Data.Satiety is not { } satiety)
        {
            _fullnessBar.Value = 0;
            return;
        }

        // Progress runs opposite to fullness: a progress of 0.25 draws the bar at 0.75.
        var fill = 1 - satiety.ProgressValue;
        _fullnessBar.Value = fill;
        _fullnessBar.Text = $"{_fullnessWord}: [{fill.ToPercentageString(false)}]";
        RedrawTrainSection();
    }

    private void RedrawInventoryItems(PetInventoryItemType type)
    {
        OnSatietyChange();
        // Food that has run out is left out, so its cell closes up. The cells are then filled by
        // position, like the pet cards.
        var items = _inventory.GetAllItemsByType(type).Where(item => item.Data.Amount > 0).ToList();
        for (var i = 0; i < _foods.Count; i++)
        {
            _foods[i].Active = i < items.Count;
            if (i >= items.Count) continue;
            _foods[i].Init(items[i]);
            _foods[i].Redraw();
        }

        _noFood.Active = items.Count == 0;
    }

    private void OnItemAmountChange(PetInventoryItem item)
    {
        // On the other tab nothing is drawn, because SelectTab redraws the food when its tab is
        // chosen.
        if (_selectedTab?.Type == WindowTabType.PetInfoEat) RedrawInventoryItems(PetInventoryItemType.Eat);
    }

    private void OnPetItemPressed(PetItemUiNew card)
    {
        // Only asks for the selection. The marks and texts change in OnPetSelected, so a refused
        // request leaves the window as it was.
        if (card.PetData != _pets.CurrentPet) _pets.TrySelectPet(card.PetData);
    }

    private void OnPetSelected(Pet pet)
    {
        // The old card is unmarked and the old pet unfollowed while _pet still points to it,
        // because Follow overwrites the field.
        if (_pet != null) CardOf(_pet)?.ChangeSelectedState(false);
        Unfollow();
        Follow(pet);
        CardOf(pet)?.ChangeSelectedState(true);
        RedrawInfo();
        RedrawTrainSection();
    }

    /// <summary>
    /// Expects the previous pet to be unfollowed already. A null pet only clears the field.
    /// </summary>
    private void Follow(Pet? pet)
    {
        _pet = pet;
        if (pet is null) return;
        // Merging is barred only for a Legendary pet at the star limit. With a limit of 5, a
        // Legendary pet with 4 stars can still be merged, and so can a lower quality with 5.
        _mergeButton.SetInteractable(!(pet.Data.Quality == PetQuality.Legendary && pet.Data.Stars >= _balance.DefaultBalance.PetsMaxStars));
        pet.OnLevelUpdate += OnPetLevelUpgrade;
        if (pet.Data.Satiety != null) pet.Data.Satiety.UpdatedEvent += OnSatietyChange;
        OnSatietyChange();
    }

    private void Unfollow()
    {
        // Leaves _pet set; the callers replace or clear it afterwards.
        if (_pet is null) return;
        _pet.OnLevelUpdate -= OnPetLevelUpgrade;
        if (_pet.Data.Satiety != null) _pet.Data.Satiety.UpdatedEvent -= OnSatietyChange;
    }

    private void OnPetLevelUpgrade(Pet pet)
    {
        // Raised by the shown pet itself and redraws the whole grid, whereas OnPetLevelUpdate
        // comes from the system for a given pet and redraws just its card.
        RedrawPets();
        RedrawTrainSection();
    }

    private void OnPetLevelUpdate(Pet pet)
    {
        if (CardOf(pet) is { } card) DrawCard(card, pet);
    }

    private void TrainPet()
    {
        _pets.TrainPet();
        RedrawTrainSection();
        RedrawPets();
        _sound.PlaySound(GameSoundType.BuyItem);
        // Checked after the training, when the points left may no longer pay for another.
        CheckOffer();
    }

    private void CheckOffer()
    {
        var points = _pets.GetExp();
        // Shows the offer when no pet's training is affordable: 40 points against costs of 50 and
        // 60 show it, while a cost of 40 does not. An empty list also passes this test.
        if (_pets.Pets.TrueForAll(pet => points < pet.GetNeedTrainExpValue())) _offer.Show();
    }

    private void BoxWindowOpen()
    {
        // Set before closing, because Close reads it.
        _handOver = true;
        _windows.CloseWindow(this);
        _windows.OpenWindow<PetsBoxWindow>();
    }

    private void OnMergeButtonClicked()
    {
        _handOver = true;
        // The chosen pet is handed on to the merge window as its opening argument.
        var pet = _pets.CurrentPet;
        _windows.CloseWindow(this);
        _windows.OpenWindow<MergePetsWindow>(pet);
    }
}
