/*
 * Builds the merge result window, adding each star icon to the row and to the list in the same
 * order, so that star n sits at index n - 1, as the animation expects.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetMergeSuccessWindow
{
    private const float _delayBeforeStatsChange = 0.4f, _tweenTime = 0.6f;

    private static readonly PetQualityColor[] QualityColors =
        [new(PetQuality.Common, 0xc6d4f0), new(PetQuality.Rare, 0x6fb2ff), new(PetQuality.Epic, 0xd89bff), new(PetQuality.Legendary, Theme.Gold)];

    private readonly List<UiImage> _stars = [];
    private readonly UiLabel _name = Kit.Big();
    private readonly UiLabel _rarity = Kit.Title();

    public PetMergeSuccessWindow()
    {
        var row = Kit.Row().Gap(14).Height(130).Justify(UiJustify.Center);
        for (var i = 0; i < Pet.MAX_STARS; i++) _stars.Add(row.Add(Kit.Icon("Star", 120)));
        Overlay(null, _name, Kit.Hero(Icon, Theme.Premium, 700), row, _rarity, ContinueButton).WithoutClose();
    }

    /// <summary>
    /// A quality without a row finds null and is written in white.
    /// </summary>
    private static Color ColorOf(PetQuality quality) => Array.Find(QualityColors, row => row.Quality == quality)?.Color ?? Color.White;
}
