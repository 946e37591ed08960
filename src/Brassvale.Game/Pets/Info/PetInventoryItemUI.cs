/*
 * Draws one inventory stack as a card and turns a press into feeding or equipping. Init binds the
 * stack and must come before Redraw, which fills the card or hides it. The card never changes the
 * amount itself; PetInventorySystem does so and raises an event, on which the pet window redraws
 * its cards.
 */
namespace Brassvale.Game.Pets;

/// <summary>A stack of food or equipment; a press feeds the current pet or puts the item on.</summary>
public sealed class PetInventoryItemUI : BaseUIView
{
    public const float CardSize = 250;

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;

    private readonly UiImage _icon = Kit.Icon(null, 150);
    private readonly UiLabel _value = Kit.Caption();
    private readonly UiLabel _amount = Kit.Outlined(null, Theme.TextSize);

    public PetInventoryItemUI()
    {
        Button = Kit.CardButton(
            Kit.Stack(new UiShape(Theme.Cream, 30).Cover(), _icon.On(Anchors.Center), _amount.At(Anchors.BottomRight, -10, 4)).Size(180),
            _value).Width(CardSize).Justify(UiJustify.Center);
        this.With(Button);
    }

    public BaseButton Button { get; }
    public PetInventoryItem? Item { get; private set; }

    /// <summary>
    /// Cards are reused, so this runs again with another stack when the tab changes; the picture
    /// stays old until Redraw.
    /// </summary>
    public void Init(PetInventoryItem item)
    {
        Item = item;
        Button.SetCallback(Pressed);
    }

    public void Redraw()
    {
        // Covers both an unbound card and a used-up stack. The stack stays bound, so a later
        // Redraw shows the card again once the amount is above 0.
        if (Item is not { Data.Amount: > 0 } item)
        {
            Active = false;
            return;
        }

        _icon.SpriteName = item.Config.SpriteName;
        var sprite = item.Config.Type == PetInventoryItemType.Eat ? "PetFeedIcon" : "PetHappy";
        _value.Text = $"<sprite name={sprite}>{item.Config.Value}";
        UpdateAmount();
        Active = true;
    }

    public void UpdateAmount()
    {
        if (Item != null) _amount.Text = $"{Item.Data.Amount}";
    }

    public BaseButton GetTutorialButton() => Button;

    public void Pressed()
    {
        if (Item is not { } item) return;
        // The type comes from the config, and anything that is not equipment is treated as food,
        // which affects both fullness and happiness.
        if (item.Config.Type == PetInventoryItemType.Equip) _inventory.TryEquipItem(item);
        else
        {
            _pets.FeedPet(item.Config.Id);
            _pets.ChangePetHappy(item.Config.Id);
        }
    }
}
