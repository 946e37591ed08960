/*
 * Builds the page for one staff slot: a card at the top for whoever holds the slot, and below it a
 * scrolled grid of candidates. The occupied and the empty look of the slot are both built once
 * here, and RedrawCards switches between them through Active. The grid starts empty and gets its
 * tiles in Init.
 */
namespace Brassvale.Game.Cards;

public sealed partial class AssignCharacterWindow
{
    private readonly UiImage _characterBack = new();
    private readonly UiImage _characterImage = new();
    private readonly UiImage _silhouette = new UiImage("CardSilhouette").Colored(Theme.Disabled);
    private readonly UiLabel _roomName = Kit.Caption();
    private readonly UiLabel _characterName = Kit.Heading();
    private readonly UiLabel _bonusText = Kit.Heading().Colored(Theme.Good);
    private readonly UiLabel _characterNotAssigned = Kit.Paragraph("CHARACTER_NOT_ASSIGNED");
    private readonly UiNode _grid = Kit.Grid(4);
    private readonly UiNode _nobody = Kit.Column(Kit.Icon("Box1", 300), Kit.Paragraph("NO_FREE_STAFF")).Pad(60);
    private readonly UiNode _container;
    private readonly ScrollView _scroll;

    public AssignCharacterWindow()
    {
        OverStack();
        // _container and _scroll get their values inside this argument list. The recall button
        // sits in _container, so it disappears with the rest when the slot is empty.
        Page("ASSIGN_CHARACTER_WINDOW",
            Kit.Card(
                new UiShape(Theme.Well, 32).Size(300)
                    .With(_characterBack.Cover(), _characterImage.Cover(), _silhouette.Cover(new Insets(30, 40, 30, 0))),
                Kit.Lines(_roomName, _characterNotAssigned,
                    _container = Kit.Row(Kit.Lines(_characterName, Kit.Caption("BONUSES"), _bonusText), RecallButton))).AsRow(32),
            _scroll = Kit.Scroll(_grid, _nobody)).WithIcon("HudCards");
    }

    public BaseButton RecallButton { get; } = Kit.Button("RECALL", Theme.Orange);
}
