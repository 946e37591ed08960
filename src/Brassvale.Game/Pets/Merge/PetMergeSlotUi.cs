/*
 * Shows one pet card of the merge window and reports presses on it through an event. Init swaps
 * between a plus sign and the pet's picture, level and stars, depending on whether a pet is given.
 * ChangeActivity sets the flag and the dark veil together, and Pressed reads that flag.
 */
namespace Brassvale.Game.Pets;

/// <summary>A card of the merge window: the pet being raised, a seat for a pet given up, or a pet of the list.</summary>
public sealed class PetMergeSlotUi : PetItemUiNew
{
    private readonly UiShape _inactive = new UiShape(Theme.Ink.WithAlpha(0.55f), Theme.CardRadius).Cover().Hidden();
    private readonly UiImage _emptySlot = Kit.Icon("Plus", 120).Faded(0.4f).On(Anchors.Center);
    private bool _isItemActive = true;

    public PetMergeSlotUi(PetMergeSlotType type)
    {
        SlotType = type;
        Button.With(_emptySlot, _inactive);
    }

    public event Action<PetMergeSlotUi>? OnPetSlotClicked;

    public PetMergeSlotType SlotType { get; }
    public Pet? Data => PetData;
    public bool IsItemActive => _isItemActive;

    public override void Init(Pet? data)
    {
        base.Init(data);
        _emptySlot.Active = data is null;
        IconImage.Active = LevelText.Active = StarsText.Active = data != null;
    }

    public override void Reset()
    {
        _emptySlot.Active = true;
        IconImage.Active = LevelText.Active = StarsText.Active = false;
        _isItemActive = true;
        base.Reset();
    }

    public void ChangeActivity(bool isActiveItem)
    {
        _isItemActive = isActiveItem;
        _inactive.Active = !isActiveItem;
    }

    /// <summary>
    /// An inactive card swallows the press. An empty one still raises the event, so a listener must
    /// expect Data to be null.
    /// </summary>
    public override void Pressed()
    {
        if (_isItemActive) OnPetSlotClicked?.Invoke(this);
    }

    public override void Redraw(int petsExp, string? petSprite, string? qualityBackSprite)
    {
        base.Redraw(petsExp, petSprite, qualityBackSprite);
        // Set after the base has drawn, so the badge ends up hidden whatever the base did with it.
        Badge.Active = false;
    }
}
