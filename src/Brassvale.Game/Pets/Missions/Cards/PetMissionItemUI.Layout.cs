/*
 * Lays out a mission card and picks its colours. The private constructor builds everything that
 * doesn't depend on the slot; the public one runs it first and then sets _index and _difficulty.
 * Of _active, _inactive and _buttonGet, placed last in the card's column, Redraw shows one at a
 * time to match the mission's state.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetMissionItemUI
{
    public const float CardWidth = 600;
    private const int RewardLines = 3;

    private static readonly Color[] DifficultyColors = [Theme.Buy, Theme.Blue, Theme.Orange, Theme.Premium];
    /// <summary>
    /// In both pairs the first colour goes to the card's face and the second to the panel behind
    /// the avatar.
    /// </summary>
    private static readonly Color[] _activeColors = [Theme.White, Theme.Ice];
    private static readonly Color[] _inactiveColors = [Theme.White, Theme.Well];

    private readonly int _index;
    private readonly PetMissionDifficultyType _difficulty;
    private readonly string[] _missionSprites = ["PET1_COMMON", "PET2_COMMON", "PET3_COMMON", "PET4_COMMON", "PET5_COMMON"];

    private readonly UiLabel _difficultyText = Kit.Outlined(null, Theme.TextSize);
    private readonly UiLabel _powerText = Kit.Text();
    private readonly UiLabel _durationText = Kit.Text();
    private readonly UiLabel _rewardsTitle = Kit.Caption();
    private readonly UiLabel _progressTitle = Kit.Caption();
    private readonly ProgressBar _progress = Kit.Bar(Theme.Buy, 60);
    private readonly UiImage _avatar = Kit.Icon(null, 170);
    private readonly UiShape _front = Kit.CardFace(Theme.White);
    private readonly UiShape _back = new(Theme.Well, 30);
    private readonly UiShape _difficultyImage = new(Theme.Buy, UiShape.Pill);
    private readonly UiNode _active;
    private readonly UiNode _inactive;
    private readonly BaseButton _buttonStart = Kit.Button("GO", Theme.Buy).Width(CardWidth - 60);
    private readonly BaseButton _buttonGet = Kit.Button("CLAIM", Theme.Gold).Width(CardWidth - 60);
    private readonly WaitingBaseButton _adButton = PetAds.Button();
    private readonly BaseButton _hardButton = Kit.PriceButton("FINISH_NOW", Theme.Premium);

    private PetMissionItemUI()
    {
        _active = Kit.Column(_progressTitle.Left(), _progress, Kit.EvenRow(_adButton, _hardButton).Gap(16)).Gap(10);
        _inactive = Kit.Column(_buttonStart);
        // With no minimum width of their own, the two buttons can shrink to share one row of the
        // card.
        _adButton.MinWidth = _hardButton.MinWidth = 0;

        // Half a card is narrow: a label that takes two lines makes its button taller rather than smaller.
        (_adButton.Height, _adButton.MinHeight) = (null, Theme.ButtonHeight);
        _adButton.Texts[0].FontSize = Theme.SmallSize;
        var stats = Kit.Lines(
            Kit.Row(Kit.Icon("PetPower", 64), _powerText).Gap(10),
            Kit.Row(Kit.Icon("Clock", 64), _durationText).Gap(10));
        var rewards = Kit.Row().Gap(16).Justify(UiJustify.Center);
        // Init collects these lines by type with FindAll, so a reward line added anywhere else on
        // the card would also be filled with a mission reward.
        for (var i = 0; i < RewardLines; i++) rewards.Add(new PetMissionRewardItemUI());
        this.Width(CardWidth).With(
            _front.Cover(),
            Kit.Column(
                _difficultyImage.AsRow().Justify(UiJustify.Center).Height(84).With(_difficultyText),
                Kit.Row(_back.AsStack().Size(190).With(_avatar), stats).Gap(20),
                _rewardsTitle.Left(), rewards, _active, _inactive, _buttonGet).Gap(14).Pad(28, 24, 28, 36));
    }

    /// <summary>
    /// For values of zero and up the remainder keeps the index inside the palette: 2 gives orange,
    /// and 5 would wrap to 1, blue.
    /// </summary>
    private static Color DifficultyColor(PetMissionDifficultyType difficulty) => DifficultyColors[(int)difficulty % DifficultyColors.Length];

    private void Paint(bool active)
    {
        var colors = active ? _activeColors : _inactiveColors;
        (_front.Color, _back.Color) = (colors[0], colors[1]);
    }
}
