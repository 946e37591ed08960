/*
 * Draws the current pet and keeps the model in step with it. Init finds the renderer, the clip
 * player and the equipment points, then subscribes to the pet and inventory systems. PetSelected
 * is the way in for a new pet: it moves the quality subscription, sets the mesh, starts the base
 * clip and dresses the figure. Later equipment events change single points only.
 */
namespace Brassvale.Game.Pets;

/// <summary>The current pet as a model: its kind's mesh at its quality, dressed in what it wears.</summary>
public sealed class PetView : BaseView
{
    public const string DefaultState = "base", SelectedState = "happy";

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;
    [Inject] private readonly GameResources _resources = null!;

    private readonly List<PetInventoryItemView> _points = [];
    private MeshRenderer? _renderer;
    private ClipPlayer? _animator;

    /// <summary>The node that moves; the figure's mesh and its item points hang from it.</summary>
    public Node Body => field ??= Child("Body") ?? Add(new Node("Body"));

    public Pet? Pet { get; private set; }
    public Mesh? ShownMesh => _renderer?.Mesh;
    public IReadOnlyList<PetInventoryItemView> Points => _points;
    public string? PlayingState => _animator?.Current?.Name;

    public override void Init()
    {
        _renderer = Body.Get<MeshRenderer>() ?? Body.Attach(new MeshRenderer());
        // The handler is attached only when the player is first found, so it is not added twice;
        // it returns the figure to the base clip when another ends.
        if (_animator is null && (_animator = Body.Get<ClipPlayer>()) != null)
            _animator.Ended += _ => _animator.Play(DefaultState);
        _points.Clear();
        _points.AddRange(FindAll<PetInventoryItemView>(includeInactive: true));
        _pets.OnPetSelected += PetSelected;
        _pets.OnNewPetAdded += ShowFirstPet;
        _inventory.OnEquipItem += OnEquipItem;
        _inventory.OnUnEquipItem += OnUnEquipItem;
        if (_pets.CurrentPet is { } current) PetSelected(current);
        else Active = false;
    }

    public void PetSelected(Pet? pet)
    {
        if (pet is null) return;
        // Dropped before the new one is added, so only the shown pet redraws the figure, and
        // selecting the same pet again leaves a single subscription.
        if (Pet != null) Pet.OnQualityChanged -= RedrawView;
        Pet = pet;
        pet.OnQualityChanged += RedrawView;
        Active = true;
        RedrawView(pet);
        PlayAnimation(DefaultState);
        UpdateAllEquipment();
    }

    // The first pet of all is current without being selected.
    private void ShowFirstPet()
    {
        // Acts only while no pet is shown; later additions do not replace the one on display.
        if (Pet is null && _pets.CurrentPet is { } current) PetSelected(current);
    }

    public void RedrawView(Pet pet)
    {
        // Draws the shown pet, not the argument. If no look exists for its skin and quality, the
        // previous mesh stays.
        if (Pet is { } shown && _resources.GetPetConfig(shown.Config.Skin, shown.Data.Quality) is { } look && _renderer != null)
            _renderer.Mesh = look.Mesh;
    }

    public void PlayAnimation(string? animationName)
    {
        if (string.IsNullOrEmpty(animationName) || _animator is null) return;
        // A clip the player cannot start falls back to the base clip.
        if (!_animator.Play(animationName)) _animator.Play(DefaultState);
    }

    public void UpdateAllEquipment()
    {
        if (_pets.CurrentPet is not { } pet) return;
        // Needed because the loop sets only worn slots; the last pet's items would otherwise stay
        // on the others.
        ClearEquipment();
        foreach (var worn in pet.Data.EquipItems) PointOf(worn.Slot)?.SetItem(worn.ItemId);
    }

    public void ClearEquipment()
    {
        foreach (var point in _points) point.RemoveItem();
    }

    private void OnEquipItem(PetInventoryItem item)
    {
        if (_pets.CurrentPet != null) PointOf(item.Config.Slot)?.SetItem(item.Config.Id);
    }

    private void OnUnEquipItem(PetInventoryItem item)
    {
        if (_pets.CurrentPet != null) PointOf(item.Config.Slot)?.RemoveItem();
    }

    /// <summary>
    /// Null when the figure has no point for the slot; callers then leave the item undrawn.
    /// </summary>
    private PetInventoryItemView? PointOf(PetInventoryItemSlot slot) => _points.Find(point => point.Slot == slot);
}
