/*
 * Lists the pets with their points and total power, and refreshes these totals while it is open.
 * Init gathers the cards, Open subscribes to the pet, point and equipment events and binds cards
 * to pets by position, and Close unsubscribes and closes the cards. Level and equipment changes
 * both end in RedrawPower, while point changes redraw the badges on the cards.
 */
namespace Brassvale.Game.Pets;

/// <summary>The first collection window: a card per pet, up to ten places, with the points and the collection's power.</summary>
public sealed partial class PetsWindow : BaseWindow
{
    private const int Places = 10;

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;

    private readonly List<PetItemUI> _cards = [];
    private GameParam? _points;

    public IReadOnlyList<PetItemUI> Cards => _cards;
    public PetsOfferButton OfferButton => _offerButton;

    public override void Init()
    {
        // Inactive cards are included so that hidden ones also keep their place in the list.
        _cards.AddRange(FindAll<PetItemUI>(includeInactive: true));
        _missionsButton.SetCallback(OpenMissions);
        _offerButton.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _missionsButton.SetText("MISSIONS".ToLocalized());
        (_experienceTitle.Text, _powerTitle.Text) = ("EXPERIENCE".ToLocalized() + ":", "PET_POWER".ToLocalized() + ":");
        foreach (var card in _cards) card.UpdateLocalization();
        _offerButton.UpdateLocalize();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        _points = _parameters.CreateParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint, 0, global: true);
        _points.UpdatedEvent += RedrawPoints;
        _pets.OnPetLevelUpdate += OnLevel;
        _pets.OnCollectionPowerUpdate += RedrawPower;
        _inventory.OnEquipItem += OnEquipment;
        _inventory.OnUnEquipItem += OnEquipment;
        for (var i = 0; i < _cards.Count; i++)
        {
            var card = _cards[i];
            // With 3 pets, cards 0 to 2 show pets and 3 to 9 show empty places; a card beyond the
            // tenth place without a pet is hidden.
            if (i < _pets.Pets.Count)
            {
                card.Init(_pets.Pets[i]);
                card.Open();
                card.Redraw();
            }
            else if (i < Places) card.ShowEmpty();
            else card.Active = false;
        }

        // Runs after the cards are bound, because it passes over cards whose Pet is null.
        RedrawPoints();
        RedrawPower(_pets.GetCollectionPower());
        _offerButton.Redraw();
        // A missing progress does not match the pattern, so the badge stays off.
        _missionsBadge.Active = _progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, 1) is { IsCompleted: true };
        base.Open(list);
    }

    public override void Close()
    {
        // Handlers left attached would run on a closed window and be added a second time by the
        // next Open.
        _points?.UpdatedEvent -= RedrawPoints;
        _pets.OnPetLevelUpdate -= OnLevel;
        _pets.OnCollectionPowerUpdate -= RedrawPower;
        _inventory.OnEquipItem -= OnEquipment;
        _inventory.OnUnEquipItem -= OnEquipment;
        foreach (var card in _cards) card.Close();
        base.Close();
    }

    public override BaseButton GetTutorialButton(int value) => _missionsButton;

    private void RedrawPoints()
    {
        _pointsText.Text = $"<sprite name=PetPoint>{_pets.GetExp()}";
        // A change in points can alter what a pet's badge should show, so the bound cards are
        // updated along with the total.
        foreach (var card in _cards.Where(card => card.Pet != null)) card.RedrawBadge();
    }

    private void RedrawPower(int power) => _powerText.Text = $"<sprite name=PetPower>{power}";

    private void OnLevel(Pet pet) => RedrawPower(_pets.GetCollectionPower());

    /// <summary>
    /// The item itself does not matter; the power is asked for again because worn equipment may
    /// count towards it.
    /// </summary>
    private void OnEquipment(PetInventoryItem item) => RedrawPower(_pets.GetCollectionPower());

    private void OpenMissions()
    {
        // This window is closed first, so its handlers are gone before the missions window opens.
        _windows.CloseWindow(this);
        _windows.OpenWindow<PetsMissionsWindow>();
    }
}
