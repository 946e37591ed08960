/*
 * Shows the current pet and keeps the view in step with it through events from the pet, its points
 * and the inventory. Init must come first, as it gathers the cards and registers the slots; Open
 * then subscribes and draws the slots and happiness, and Close undoes both. SelectTab decides
 * whether the item grid or the training block is visible and redraws that part. Presses go to
 * PetSystem or PetInventorySystem, and the resulting events lead back to the redraw methods here.
 */
namespace Brassvale.Game.Pets;

/// <summary>The current pet in detail: fullness and happiness with their factors, and its food, equipment and training.</summary>
public sealed partial class PetInfoWindow : BaseWindow
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly PetsConfig _petsConfig = null!;
    /// <summary>
    /// May be null; animations and effects are then skipped while the bars still update.
    /// </summary>
    [Inject(Optional = true)] private readonly PetSceneView? _scene = null;

    private readonly List<PetInventoryItemUI> _itemCards = [];
    private GameParam? _points;
    private WindowTabView? _selectedTab;
    /// <summary>
    /// The look whose animation was played last, kept so that the same one does not restart on each
    /// happiness change.
    /// </summary>
    private PetHappinessViewConfig? _lastHappiness;
    /// <summary>
    /// The pet Open subscribed to. Close unsubscribes from this one, because the current pet may
    /// have changed in the meantime.
    /// </summary>
    private Pet? _pet;
    private string _levelWord = "", _trainWord = "", _fullnessWord = "", _happinessWord = "";

    public IReadOnlyList<PetItemSlotUI> Slots => _slots;
    public IReadOnlyList<PetInventoryItemUI> ItemCards => _itemCards;
    public BaseButton TrainButton => _trainButton;

    public override void Init()
    {
        // Inactive cards are included because RedrawItems hides unused ones, and a card's position
        // in this list is the index items and the tutorial use.
        _itemCards.AddRange(_itemsContainer.FindAll<PetInventoryItemUI>(includeInactive: true));
        // Adds each slot to the inventory's list, so a second run would double the capacity that
        // TryEquipItem counts.
        foreach (var slot in _slots) slot.Init();
        _trainButton.SetCallback(TrainPet);
        base.Init();
    }

    /// <summary>
    /// Caches the translated words that the redraw methods put in front of their values; a bar
    /// already drawn keeps its old word until its next redraw.
    /// </summary>
    public override void UpdateLocalization()
    {
        (_levelWord, _trainWord) = ("PET_LEVEL".ToLocalized(), "TRAIN".ToLocalized());
        (_fullnessWord, _happinessWord) = ("FULLNESS".ToLocalized(), "HAPPINESS".ToLocalized());
        _stateText.Token = "PET_STATE";
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        // Without a pet nothing is subscribed, and _pet stays null so that Close has no pet to
        // unsubscribe from.
        if (_pets.CurrentPet is not { } pet) return;
        _pet = pet;
        _points = _parameters.CreateParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint, 0, global: true);
        _points.UpdatedEvent += RedrawTrainSection;
        _inventory.OnEquipItem += EquipItem;
        _inventory.OnUnEquipItem += OnUnEquip;
        _inventory.OnItemAmountChange += OnItemAmountChange;
        Frame.Title.Text = PetLooks.Name(pet.Id).ToLocalized();
        pet.OnLevelUpdate += OnLevel;
        // Satiety can be missing on a pet, so Close repeats this check before it unsubscribes.
        if (pet.Data.Satiety != null) pet.Data.Satiety.UpdatedEvent += OnSatietyChange;
        pet.OnHappyUpdate += OnHappyChange;
        foreach (var slot in _slots) slot.Redraw();
        OnHappyRedraw();
        base.Open(list);
    }

    public override bool CanOpen(params object?[] list) => _pets.CurrentPet != null && base.CanOpen(list);

    public override void SelectTab(WindowTabView selected)
    {
        base.SelectTab(selected);
        // A repeated press on the open tab does no work. Close sets the field back to null, so the
        // first selection after reopening is drawn in full.
        if (selected == _selectedTab) return;
        _selectedTab = selected;
        var training = selected.Type == WindowTabType.PetInfoTrain;
        (_stateText.Active, _itemsContainer.Active, _trainBlock.Active) = (!training, !training, training);
        if (training) RedrawTrainSection();
        else RedrawItems(selected.Type == WindowTabType.PetInfoEquip ? PetInventoryItemType.Equip : PetInventoryItemType.Eat);
        OnSatietyChange();
        OnHappyRedraw();
        RedrawBadge();
    }

    public override void Tick(float deltaTime)
    {
        // The repeating button receives time only while its tab is selected, so it cannot advance
        // behind the item grid.
        if (_selectedTab?.Type == WindowTabType.PetInfoTrain) _trainButton.Tick(deltaTime);
    }

    public override void Close()
    {
        _points?.UpdatedEvent -= RedrawTrainSection;
        _inventory.OnEquipItem -= EquipItem;
        _inventory.OnUnEquipItem -= OnUnEquip;
        _inventory.OnItemAmountChange -= OnItemAmountChange;
        if (_pet is { } pet)
        {
            pet.OnLevelUpdate -= OnLevel;
            if (pet.Data.Satiety != null) pet.Data.Satiety.UpdatedEvent -= OnSatietyChange;
            pet.OnHappyUpdate -= OnHappyChange;
        }

        // Empties the views and their slot data only; the pet keeps its worn records, and Redraw
        // restores the slots from them at the next Open.
        foreach (var slot in _slots) slot.Clear();
        (_selectedTab, _lastHappiness, _pet) = (null, null, null);
        base.Close();
    }

    public override BaseButton GetTutorialButton(int value) => _trainButton;

    public override WindowTabView? GetTutorialTab(int value) => value >= 0 && value < Tabs.Count ? Tabs[value] : null;

    public BaseButton? GetTutorialItem(int value) => value >= 0 && value < _itemCards.Count ? _itemCards[value].GetTutorialButton() : null;

    public void EnableGrid() => _itemsGrid.Active = true;

    public void DisableGrid() => _itemsGrid.Active = false;

    private void TrainPet()
    {
        _pets.TrainPet();
        // Training can change the points and the cost, and the badge depends on both.
        RedrawBadge();
    }

    private void OnSatietyChange()
    {
        if (_pets.CurrentPet?.Data.Satiety is not { } satiety)
        {
            _fullnessBar.Value = 0;
            return;
        }

        // The bar runs opposite to the progress value: progress 0.25 gives a fill of 0.75, and
        // progress 1 gives an empty bar.
        var fill = 1 - satiety.ProgressValue;
        _fullnessBar.Value = fill;
        _fullnessBar.Text = $"{_fullnessWord}: [{fill.ToPercentageString(false)}]";
        _fullnessKoef.Text = $"x{_pets.CurrentPet.GetSatietyKoef()}";
    }

    private void OnHappyRedraw()
    {
        if (_pets.CurrentPet is not { } pet)
        {
            _happinessBar.Value = 0;
            return;
        }

        var need = pet.GetNeedHappyValue();
        var ratio = pet.Data.Happy / need;
        _happinessBar.Value = ratio;
        // Only the text is clamped. With a need of 100, a happiness of 120 reads 100/100, while
        // the ratio used for the bar and the look is computed from the raw value.
        _happinessBar.Text = $"{_happinessWord}: [{Math.Clamp(pet.Data.Happy, 0, need)}/{need}]";
        _happinessKoef.Text = $"x{pet.GetHappyKoef()}";
        // After opening, _lastHappiness is null, so the first look found differs from it and its
        // animation plays. Later changes within the same look leave the animation alone.
        if (_petsConfig.GetHappinessViewConfig(ratio) is { } look && look.HappyPaddingValue != _lastHappiness?.HappyPaddingValue)
        {
            _lastHappiness = look;
            _scene?.View.PlayAnimation(look.PetInfoAnimationName);
        }
    }

    private void OnHappyChange()
    {
        if (_pets.CurrentPet is null) return;
        OnHappyRedraw();
        _scene?.SpawnHappyFx();
    }

    private void RedrawTrainSection()
    {
        _pointsText.Text = $"{_points?.IntValue ?? 0}";
        if (_pets.CurrentPet is not { } pet)
        {
            Log.Warning("Current pet is NULL");
            return;
        }

        var level = pet.Data.Level;
        // Levels 1, 2, 3 and 4 give indexes 0, 1, 2 and 0. Max keeps level 0 on the first title
        // instead of a negative index.
        _trainTitle.Text = _trainTitleTokens.Length == 0 ? "" : _trainTitleTokens[Math.Max(level - 1, 0) % _trainTitleTokens.Length].ToLocalized();
        _trainDescription.Text = $"TRAIN_DESCRIPTION_{level}".ToLocalized();
        var need = pet.Data.NeedTrainAmount;
        // The cast keeps fractions, so 3 of 4 gives 0.75, and a need of 0 shows an empty bar
        // instead of dividing by zero.
        _trainBar.Value = need == 0 ? 0 : (float)pet.Data.CurrentTrainAmount / need;
        _trainBar.Text = $"{pet.Data.CurrentTrainAmount}/{need}";
        _levelText.Text = $"{_levelWord}: <color=#FFB200>{level}</color>";
        var cost = pet.GetNeedTrainExpValue();
        _costText.Text = $"<sprite name=PetPoint>{cost}";
        _trainButton.SetText(_trainWord);
        _powerText.Text = $"<sprite name=PetPower>{pet.GetPurePower(level)}<sprite name=Arrow>{pet.GetPurePower(level + 1)}";
        // A null _points makes the comparison false, which leaves the button disabled.
        _trainButton.SetInteractable(_points?.Value >= cost);
    }

    private void RedrawBadge() =>
        _badge.Active = _pets.CurrentPet is { } pet && _pets.GetExp() >= pet.GetNeedTrainExpValue();

    /// <summary>
    /// Binds items to cards by position. A stack with amount 0 still takes its position, but the
    /// card hides itself in Redraw, so the cards after it do not shift.
    /// </summary>
    private void RedrawItems(PetInventoryItemType type)
    {
        var items = _inventory.GetAllItemsByType(type).ToList();
        for (var i = 0; i < _itemCards.Count; i++)
        {
            if (i >= items.Count)
            {
                _itemCards[i].Active = false;
                continue;
            }

            _itemCards[i].Init(items[i]);
            _itemCards[i].Redraw();
        }
    }

    private void OnItemAmountChange(PetInventoryItem item)
    {
        // The whole grid is redrawn because a stack may have just reached 0 or come back from it.
        // The training tab shows no items and needs nothing.
        if (_selectedTab?.Type == WindowTabType.PetInfoEquip) RedrawItems(PetInventoryItemType.Equip);
        else if (_selectedTab?.Type == WindowTabType.PetInfoEat) RedrawItems(PetInventoryItemType.Eat);
    }

    /// <summary>
    /// The inventory has already written the item id into the slot's Data when this runs. IsFree
    /// looks at the view's Item instead, so the slot still counts as free and can be filled here.
    /// </summary>
    private void EquipItem(PetInventoryItem item) =>
        _slots.Find(slot => slot.IsFree && slot.Data.Slot == item.Config.Slot)?.AssignItem(item);

    /// <summary>
    /// Nothing to draw: a pressed slot clears itself in UnAssignItem, and the grid follows
    /// OnItemAmountChange.
    /// </summary>
    private void OnUnEquip(PetInventoryItem item) { }

    /// <summary>
    /// A level can change the factors, the needed happiness and the training cost, so every part
    /// that shows them is redrawn.
    /// </summary>
    private void OnLevel(Pet pet)
    {
        OnSatietyChange();
        OnHappyRedraw();
        RedrawTrainSection();
        RedrawBadge();
    }
}
