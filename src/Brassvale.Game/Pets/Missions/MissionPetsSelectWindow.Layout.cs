/*
 * Builds the pet picker for a mission: a header, a row with difficulty, power and time, the seats,
 * a scrolling grid of pet cards and the START button. Field initialisers create the nodes and the
 * constructor puts them together, still without any mission's data. Init later finds the seats and
 * wires the callbacks, and Redraw fills in the values.
 */
namespace Brassvale.Game.Pets;

public sealed partial class MissionPetsSelectWindow
{
    private const int Seats = 4;

    private static readonly Color[] DifficultyColors = [Theme.Buy, Theme.Blue, Theme.Orange, Theme.Premium];

    private readonly UiLabel _header = Kit.Paragraph("PETS_SELECT_WINDOW_HEADER");
    private readonly UiLabel _powerText = Kit.Heading();
    private readonly UiLabel _durationText = Kit.Heading();
    private readonly UiLabel _difficultyText = Kit.Outlined(null, Theme.TextSize);
    private readonly UiShape _difficultyImage = new(Theme.Buy, UiShape.Pill);
    private readonly BaseButton _startButton = Kit.Button("START", Theme.Buy).Width(640);
    private readonly UiNode _slotsContainer = Kit.Row().Gap(20).Justify(UiJustify.Center);
    private readonly UiNode _list = Kit.Grid(3).Gap(20);
    private readonly ScrollView _scroll;
    private readonly ViewportCardsCulling _culling;

    public MissionPetsSelectWindow()
    {
        OverStack();
        // Seats are made once and reused; Redraw shows the first ones, as many as the mission's
        // row asks for.
        for (var i = 0; i < Seats; i++) _slotsContainer.Add(new PetMissionSelectedPetItem());
        _scroll = Kit.Scroll(_list).Height(1000);
        _culling = new ViewportCardsCulling(_scroll);
        Dialog("PETS_SELECT_WINDOW_TITLE",
            _header,
            Kit.Row(
                _difficultyImage.AsRow().Pad(40, 0).Height(90).With(_difficultyText),
                Kit.Spacer(),
                Kit.Row(Kit.Icon("PetPower", 80), _powerText).Gap(10),
                Kit.Row(Kit.Icon("Clock", 80), _durationText).Gap(10)).Gap(30),
            Kit.Well(_slotsContainer),
            _scroll,
            _startButton).WithIcon("HudPets");
    }

    /// <summary>
    /// The remainder wraps the index into the table: Legendary (3) takes the fourth colour, and a
    /// value of 4 would take the first again.
    /// </summary>
    private static Color DifficultyColor(PetMissionDifficultyType difficulty) => DifficultyColors[(int)difficulty % DifficultyColors.Length];
}
