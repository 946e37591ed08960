/*
 * Shows one line of a box's odds, for the quality given to the constructor. Init stores the box
 * and UpdateLocalization fetches the quality's word; both end in Redraw, which writes the texts or
 * hides the line.
 */
namespace Brassvale.Game.Pets;

/// <summary>The chance of one quality in a box, how many of it and with how many stars at most.</summary>
public sealed class PetBoxInfoItemUi : BaseUIView
{
    private readonly PetQuality _quality;
    private readonly string _rarityTextColor;
    private readonly UiLabel _chance = Kit.Heading();
    private readonly UiLabel _main = Kit.Text();
    private PetBoxConfig? _box;
    private string _qualityWord = "";

    public PetBoxInfoItemUi(PetQuality quality)
    {
        (_quality, _rarityTextColor) = (quality, PetLooks.Hex(PetLooks.Tint(quality).Darker(0.25f)));
        this.With(Kit.Well(_main.Left().Grow(), _chance).AsRow().Pad(24, 14).Grow()).AsRow();
    }

    public string Text => _main.Text;

    public void Init(PetBoxConfig box)
    {
        _box = box;
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        _qualityWord = PetLooks.QualityToken(_quality).ToLocalized();
        Redraw();
    }

    public void Redraw()
    {
        // The language may be set before a box is; the line is hidden until then.
        if (_box is not { } box)
        {
            Active = false;
            return;
        }

        // Common also takes any quality not named here.
        var (tag, amounts, stars) = _quality switch
        {
            PetQuality.Rare => ("<sprite name=PetRare>", box.Rare, box.RareStars),
            PetQuality.Epic => ("<sprite name=PetEpic>", box.Epic, box.EpicStars),
            PetQuality.Legendary => ("<sprite name=PetLegendary>", box.Legendary, box.LegendaryStars),
            _ => ("<sprite name=PetCommon>", box.Common, box.CommonStars),
        };
        // A quality with no chance in this box gets no line.
        Active = amounts.Chance > 0;
        if (!Active) return;
        _chance.Text = $"{amounts.Chance}%";
        // At least one star is shown, so a maximum of 0 reads as 1.
        _main.Text = $"{tag}  <color={_rarityTextColor}>X{amounts.Max} {_qualityWord}</color>  {PetLooks.Stars(Math.Max(stars.Max, 1))}";
    }
}
