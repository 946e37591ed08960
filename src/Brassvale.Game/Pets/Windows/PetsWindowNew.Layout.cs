/*
 * Builds the window's controls once and keeps them as fields, which the window's logic later fills
 * with text, colours and values. The constructor makes a fixed set of food cells but no pet cards,
 * since those are added on demand as the collection grows. The pets page and the food page share
 * one stack, and each tab is given the page it shows. Nothing here reads game state, so the
 * controls stay blank until the window is initialised and opened.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetsWindowNew
{
    // Both pages are equally tall, so that the tabs stay under the pointer.
    private const float PageHeight = 760;
    /// <summary>
    /// No food cells are added later, so this number caps how many kinds of food the page can show
    /// at once.
    /// </summary>
    private const int FoodViews = 8;

    /// <summary>The product that the panel offers when no pet can be trained.</summary>
    public const int PetPointsOfferId = 41;

    private readonly UiImage _picture = new();
    private readonly UiImage _pictureBack = new() { Fit = ImageFit.Stretch };
    private readonly UiLabel _name = Kit.Title();
    private readonly UiLabel _rarity = Kit.Text();
    private readonly UiLabel _level = Kit.Text();
    private readonly UiLabel _power = Kit.Heading();
    private readonly UiLabel _pointsText = Kit.Heading();
    private readonly UiLabel _trainCount = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _happyTitle = Kit.Caption("HAPPY_PET_BONUS_TITLE");
    private readonly UiLabel _noFood = Kit.Paragraph("PET_NO_FOOD").Colored(Theme.Muted);
    private readonly ProgressBar _trainBar = Kit.Bar(Theme.Gold, 56);
    private readonly ProgressBar _fullnessBar = Kit.Bar(Theme.Buy, 56);
    private readonly RepeatableButton _trainButton = new RepeatableButton().StyledAsPrice("UPGRADE").Size(420, 168);
    private readonly BaseButton _mergeButton = Kit.Button("MERGE_PETS_BUTTON", Theme.Premium, "Star");
    private readonly BaseButton _getPetsButton = Kit.Button("GET_PETS_BUTTON", Theme.Orange, "PetBox1");
    private readonly UiNode _petsGrid = Kit.Grid(4).Gap(20);
    private readonly UiNode _foodGrid = Kit.Grid(4).Gap(20);
    private readonly ScrollView _petsScroll;
    private readonly ScrollView _itemsScroll;
    private readonly ViewportCardsCulling _culling;
    private readonly CurrencyBuyOfferUi _offer = new(PetPointsOfferId);

    public PetsWindowNew()
    {
        // The cells must be in the tree before Init runs, because Init collects them from there
        // into _foods.
        for (var i = 0; i < FoodViews; i++) _foodGrid.Add(new PetInventoryItemUI());
        _petsScroll = Kit.Scroll(_petsGrid);
        _itemsScroll = Kit.Scroll(_noFood, _foodGrid);
        // Needs the finished scroll, so it cannot be a field initializer. AddCard tells it of each
        // card made later.
        _culling = new ViewportCardsCulling(_petsScroll);

        var portrait = new UiShape(Theme.Well, 40).Size(300).Clipped().With(_pictureBack.Cover(), _picture.Cover(16));
        var info = Kit.Lines(
            _name, _rarity, _level,
            Kit.Row(Kit.Icon("PetPower", 70), _power, Kit.Spacer(), Kit.Icon("PetPoint", 70), _pointsText).Gap(10));
        // The count covers the training bar itself, so a text such as "3/12" reads across the
        // fill.
        var bars = Kit.Column(
            Kit.Row(Kit.Icon("Star", 64), _trainBar.With(_trainCount.Cover()).Grow()).Gap(12),
            Kit.Row(Kit.Icon("PetFeedIcon", 64), _fullnessBar.Grow()).Gap(12),
            _happyTitle.Left()).Gap(12);
        var pets = Kit.Stack(_petsScroll.Cover()).Height(PageHeight);
        var food = Kit.Stack(_itemsScroll.Cover()).Height(PageHeight);
        Sheet("PETS",
            Kit.Card(Kit.Row(portrait, info).Gap(30), bars).Gap(20),
            Kit.Row(_trainButton, Kit.Column(_mergeButton, _getPetsButton).Gap(14).Grow()).Gap(24),
            Kit.Row(Kit.Tab(WindowTabType.PetsList, "PETS", pets), Kit.Tab(WindowTabType.PetInfoEat, "PET_FOOD", food)),
            Kit.Stack(pets, food)).WithIcon("HudPets");
        Frame.Add(_offer);
    }

    /// <summary>
    /// Switches both grids together, so the caller need not know which page is showing.
    /// </summary>
    private void SetGrids(bool enabled) => _petsGrid.Active = _foodGrid.Active = enabled;
}
