/*
 * Shows one pet, or a slot still to be filled, and follows the pet's events while open. Init binds
 * the pet and its Config, UpdateLocalization caches the words, Open subscribes and Redraw fills
 * the card. Close unsubscribes through the Pet property, so it has to run before Init binds
 * another pet. Most events repaint a single bar, while a level change repaints the whole card.
 */
namespace Brassvale.Game.Pets;

/// <summary>A pet's card of the first collection window, with its fullness, happiness and experience.</summary>
public sealed class PetItemUI : BaseUIView
{
    private readonly UiLabel _name = Kit.Text();
    private readonly ProgressBar _fullness = Kit.Bar(Theme.Buy, 48);
    private readonly ProgressBar _happiness = Kit.Bar(Theme.Alert, 48);
    private readonly ProgressBar _experience = Kit.Bar(Theme.Gold, 48);
    private readonly UiLabel _locked = Kit.Caption("PLAY_TO_UNLOCK");
    private readonly UiLabel _state = Kit.Caption("PET_STATE");
    private readonly UiLabel _power = Kit.Heading();
    private readonly UiImage _icon = Kit.Icon(null, 200);
    private readonly UiNode _active;
    private readonly UiNode _inactive;
    private readonly UiShape _badge = Kit.Badge();

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private string _fullnessWord = "", _happinessWord = "", _experienceWord = "", _toBeFound = "";

    public PetItemUI()
    {
        _active = Kit.Column(_fullness, _happiness, _experience, Kit.Row(Kit.Icon("PetPower", 64), _power).Gap(8)).Gap(12).Grow();
        _inactive = Kit.Column(_locked, _state).Grow();
        Button = Kit.CardButton(Kit.Row(_icon, _active, _inactive).Gap(24), _badge).AsColumn(8);
        Button.With(_name.Left());
        this.With(Button);
    }

    public BaseButton Button { get; }
    public Pet? Pet { get; private set; }
    public PetConfig? Config { get; private set; }
    public bool IsEmpty { get; private set; }

    /// <summary>
    /// A null pet leaves the Config of an earlier Init in place, and Redraw then shows that skin in
    /// grey. With no Config at all Redraw changes nothing.
    /// </summary>
    public void Init(Pet? pet)
    {
        Pet = pet;
        if (pet != null) Config = _balance.DefaultBalance.Pets.Find(row => row.Id == pet.Id);
        Button.SetCallback(Pressed);
        _badge.Active = false;
    }

    public void UpdateLocalization()
    {
        (_fullnessWord, _happinessWord) = ("FULLNESS".ToLocalized(), "HAPPINESS".ToLocalized());
        (_experienceWord, _toBeFound) = ("EXPERIENCE".ToLocalized(), "TO_BE_FOUND".ToLocalized());
        (_locked.Token, _state.Token) = ("PLAY_TO_UNLOCK", "PET_STATE");
    }

    public void Open()
    {
        if (Pet is { } pet)
        {
            pet.OnExpUpdate += RedrawExperience;
            pet.OnHappyUpdate += RedrawHappiness;
            // PetSystem sets Satiety when a pet is loaded or joins the collection, so both this
            // method and Close allow for a pet without it.
            if (pet.Data.Satiety != null) pet.Data.Satiety.UpdatedEvent += RedrawFullness;
            pet.OnLevelUpdate += OnLevel;
        }

        _inventory.OnEquipItem += OnEquipment;
        _inventory.OnUnEquipItem += OnEquipment;
    }

    /// <summary>
    /// Must mirror Open handler for handler: one left attached would let the pet or the inventory
    /// go on repainting a closed card and keep it in memory.
    /// </summary>
    public void Close()
    {
        if (Pet is { } pet)
        {
            pet.OnExpUpdate -= RedrawExperience;
            pet.OnHappyUpdate -= RedrawHappiness;
            if (pet.Data.Satiety != null) pet.Data.Satiety.UpdatedEvent -= RedrawFullness;
            pet.OnLevelUpdate -= OnLevel;
        }

        _inventory.OnEquipItem -= OnEquipment;
        _inventory.OnUnEquipItem -= OnEquipment;
        IsEmpty = false;
    }

    public void Pressed()
    {
        // OpenWindow is given no pet, so the selection comes first and sets PetSystem.CurrentPet.
        // A card without a pet ignores the press.
        if (Pet != null && _pets.TrySelectPet(Pet)) _windows.OpenWindow<PetInfoWindow>();
    }

    public void Redraw()
    {
        if (Config is null) return;
        if (Pet is { } pet)
        {
            _icon.Grey = false;
            RedrawFullness();
            RedrawHappiness();
            RedrawExperience();
            RedrawBadge();
            (_active.Active, _inactive.Active) = (true, false);
            _name.Text = PetLooks.Name(pet.Id).ToLocalized() + (pet.Data.Level > 0 ? PetLooks.LevelSuffix(pet.Data.Level) : "");
        }
        else
        {
            _icon.Grey = true;
            (_active.Active, _inactive.Active, _name.Text) = (false, true, _toBeFound);
        }

        (_icon.SpriteName, _icon.Color, Active, IsEmpty) = (Config.Skin.ToString(), Theme.White, true, false);
    }

    /// <summary>
    /// Needs no Config, unlike Redraw, and inks the icon over whatever sprite it holds. IsEmpty
    /// then stays true until Close, or until a Redraw that has a Config.
    /// </summary>
    public void ShowEmpty()
    {
        (_active.Active, _inactive.Active, _icon.Color, _name.Text, IsEmpty) = (false, true, Theme.Ink, _toBeFound, true);
        Active = true;
    }

    public void RedrawPower()
    {
        if (Pet != null) _power.Text = $"{Pet.GetPowerValue()}";
    }

    public void RedrawBadge()
    {
        // Points equal to the price already show the badge, in step with PetSystem.TrainPet, which
        // refuses only when they are below it.
        if (Pet != null) _badge.Active = _pets.GetExp() >= Pet.GetNeedTrainExpValue();
    }

    public BaseButton GetTutorialButton() => Button;

    private void RedrawFullness()
    {
        if (Pet?.Data.Satiety is not { } satiety) return;
        // The progress counts hunger upwards, so the bar shows the rest: a progress of 0.3, where
        // a new pet starts, gives a fill of 0.7.
        var fill = 1 - satiety.ProgressValue;
        (_fullness.Value, _fullness.Text) = (fill, $"{_fullnessWord}: [{fill.ToPercentageString(false)}]");
        // Power has no event of its own here, so it is refreshed with each change of fullness.
        RedrawPower();
    }

    private void RedrawHappiness()
    {
        if (Pet is not { } pet) return;
        var need = pet.GetNeedHappyValue();
        _happiness.Value = pet.Data.Happy / need;
        // The text caps the count at the need: 12 with a need of 10 reads 10/10.
        _happiness.Text = $"{_happinessWord}: [{Math.Min(pet.Data.Happy, need)}/{need}]";
    }

    private void RedrawExperience()
    {
        if (Pet is not { } pet) return;
        // The cast keeps 3 of 10 at 0.3, where whole-number division would give 0. A need of zero
        // shows an empty bar instead of dividing by it.
        var fill = pet.Data.NeedTrainAmount == 0 ? 0 : (float)pet.Data.CurrentTrainAmount / pet.Data.NeedTrainAmount;
        (_experience.Value, _experience.Text) = (fill, $"{_experienceWord}: [{fill.ToPercentageString(false)}]");
    }

    private void OnLevel(Pet pet) => Redraw();

    /// <summary>
    /// The item itself is not looked at: the bar is redrawn from the pet's present values.
    /// </summary>
    private void OnEquipment(PetInventoryItem item) => RedrawHappiness();
}
