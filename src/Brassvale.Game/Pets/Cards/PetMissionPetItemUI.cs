/*
 * Offers one pet for the current mission and compares its power with what that mission demands.
 * Init binds the pet and reads the mission, Redraw hides the card unless the pet is free, and a
 * press either hands the pet to the callback given to SetSelectedCallback or shows a message.
 */
namespace Brassvale.Game.Pets;

/// <summary>A free pet that may be chosen for a mission; one too weak for it says so instead.</summary>
public sealed class PetMissionPetItemUI : BaseCullingCard
{
    private readonly UiLabel _stars = Kit.Caption();
    private readonly UiLabel _name = Kit.Text();
    private readonly UiLabel _power = Kit.Outlined(null, Theme.TextSize);
    private readonly UiImage _icon = new();
    private readonly UiImage _back = new() { Fit = ImageFit.Stretch };
    private readonly Color _unavailablePowerTextColor = Theme.Alert;

    [Inject] private readonly PetMissionSystem _missions = null!;
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    private PetMissionConfig? _mission;
    private Action<Pet>? _selected;
    /// <summary>
    /// Holds the bare key until UpdateLocalization replaces it with the text.
    /// </summary>
    private string _notEnough = "PET_POWER_NOT_ENOUGH";

    public PetMissionPetItemUI()
    {
        Button = Kit.CardButton(
            new UiShape(Theme.Well, 30).Size(300).Clipped().With(_back.Cover(), _icon.Cover(14),
                Kit.Chip(Theme.Smoke, Kit.Icon("PetPower", 56), _power).At(Anchors.BottomRight, -6, 6)),
            _name.Width(300), _stars).Width(340);
        MainContainer.With(Button);
    }

    public BaseButton Button { get; }
    public Pet? Pet { get; private set; }
    public PetConfig? Config { get; private set; }

    public void Init(Pet pet)
    {
        (Pet, Config) = (pet, pet.Config ?? _balance.DefaultBalance.Pets.Find(row => row.Id == pet.Id));
        Button.SetCallback(Pressed);
        // Read once per Init, so a change of the current mission reaches the card only with the
        // next Init. While it is null, presses do nothing and the power stays white.
        _mission = _missions.GetCurrentMissionConfig();
    }

    public void SetSelectedCallback(Action<Pet> selectedCallback) => _selected = selectedCallback;

    public void UpdateLocalization() => _notEnough = "PET_POWER_NOT_ENOUGH".ToLocalized();

    public void Pressed()
    {
        if (Pet is null || _mission is null) return;
        // Power equal to the demand is enough: for a demand of 20, 19 brings the message and 20
        // selects the pet. RedrawPower compares in the same way, so a number in the alert colour
        // marks a pet that would be refused; keep the two in step.
        if (Pet.GetPowerValue() < _pets.GetMissionPower(_mission.Index)) _messages.SpawnMessage(_notEnough);
        else _selected?.Invoke(Pet);
    }

    public void Redraw()
    {
        // The pattern fails both for no pet and for a pet that is not free. The card is then
        // hidden with its old contents left in place.
        if (Pet is not { IsFree: true } pet || Config is null)
        {
            Active = false;
            return;
        }

        _icon.Grey = false;
        // The suffix starts with a space meant for a single line, so it is trimmed when it opens a
        // line of its own.
        _name.Text = PetLooks.Name(pet.Id).ToLocalized() + (pet.Data.Level > 0 ? "\n" + PetLooks.LevelSuffix(pet.Data.Level).Trim() : "");
        _stars.Text = PetLooks.Stars(pet.Data.Stars);
        RedrawPower();
        (_icon.SpriteName, _icon.Color, _back.SpriteName, Active) = (pet.Picture(), Theme.White, PetLooks.Back(pet.Data.Quality), true);
    }

    public void RedrawPower()
    {
        if (Pet is null) return;
        var power = Pet.GetPowerValue();
        _power.Text = $"{power}";
        _power.Color = _mission != null && power < _pets.GetMissionPower(_mission.Index) ? _unavailablePowerTextColor : Theme.White;
    }

    public BaseButton GetTutorialButton() => Button;
}
