/*
 * Shows one seat that is either empty or holds a pet. Init switches it to the filled look, Clear
 * back to the empty one, and both set the same icons and colours, so a change to one look usually
 * needs its counterpart in the other. Remove empties the seat and reports the pet through the
 * callback given by the seat's owner, who does the actual unselecting.
 */
namespace Brassvale.Game.Pets;

/// <summary>A seat for a chosen pet on the mission selection window: empty, it shows the power the mission needs.</summary>
public sealed class PetMissionSelectedPetItem : BaseUIView
{
    public const string Template = "Prefabs/Pets/PetMissionSelectedPetItem";
    public const float SeatSize = 250;

    private readonly UiImage _emptyIcon = Kit.Icon("HudPets", 130).Faded(0.35f);
    private readonly UiImage _petIcon = new();
    private readonly UiShape _qualityBack = new(Theme.Well, 34);
    private readonly UiImage _qualityImage = new() { Fit = ImageFit.Stretch };
    private readonly UiNode _selectedState;
    private readonly BaseButton _removeButton = Kit.IconButton("Close", Theme.Alert, 84);
    private readonly UiLabel _power = Kit.Outlined(null, Theme.TextSize);
    private readonly UiLabel _stars = Kit.Caption();
    private readonly Color _emptyColor = Theme.Well;
    private Action<Pet>? _remove;

    public PetMissionSelectedPetItem()
    {
        // Holds only the remove button, so hiding this layer hides the button on an empty seat.
        _selectedState = Kit.Stack(_removeButton.At(Anchors.TopRight, 20, 20)).Cover();
        this.Size(SeatSize, SeatSize + 60).With(
            _qualityBack.Size(SeatSize).At(Anchors.Top).With(_qualityImage.Cover(), _emptyIcon.On(Anchors.Center),
                _petIcon.Cover(14), Kit.Chip(Theme.Smoke, Kit.Icon("PetPower", 50), _power).At(Anchors.Bottom, 0, 10)),
            _stars.Width(SeatSize).At(Anchors.Bottom),
            _selectedState);
        Clear();
    }

    public Pet? Pet { get; private set; }
    public BaseButton RemoveButton => _removeButton;

    /// <summary>
    /// Null leaves the seat as it was; emptying it is Clear's work. The label changes from the
    /// mission's needed power to the pet's own.
    /// </summary>
    public void Init(Pet? pet)
    {
        if (pet is null) return;
        Pet = pet;
        (_emptyIcon.Active, _selectedState.Active, _petIcon.Active) = (false, true, true);
        _petIcon.SpriteName = pet.Picture();
        (_qualityImage.SpriteName, _qualityBack.Color) = (PetLooks.Back(pet.Data.Quality), Theme.White);
        _power.Text = $"{pet.GetPowerValue()}";
        _stars.Text = PetLooks.Stars(pet.Data.Stars);
        _removeButton.SetCallback(Remove);
    }

    public void SetPowerText(string value) => _power.Text = value;

    public void Remove()
    {
        // Kept before Clear, which nulls Pet. The callback therefore runs with the seat already
        // empty, and it may refill the seat.
        var pet = Pet;
        Clear();
        if (pet != null) _remove?.Invoke(pet);
    }

    /// <summary>
    /// Leaves the power label alone: the caller sets the needed power afterwards with SetPowerText.
    /// </summary>
    public void Clear()
    {
        Pet = null;
        (_emptyIcon.Active, _selectedState.Active, _petIcon.Active) = (true, false, false);
        (_petIcon.SpriteName, _qualityImage.SpriteName, _qualityBack.Color, _stars.Text) = (null, null, _emptyColor, "");
    }

    public void SetRemoveCallback(Action<Pet>? callback) => _remove = callback;
}
