/*
 * Fills a gallery tile in one of two ways: ordinary prisoners open by the player's rank, bosses by
 * a flag that the caller works out. Both end in Draw, which greys the photo of a closed entry; the
 * caption gives the prestige or the unlock condition.
 */
namespace Brassvale.Game.Cards;

/// <summary>One entry of the rogues' gallery.</summary>
public sealed partial class CriminalsCollectionItemUI : BaseUIView
{
    [Inject] private readonly RankSystem _rank = null!;

    public void RedrawBase(CriminalsCollectionItemConfig config)
    {
        if (config.Rank <= 0)
        {
            Draw("criminals_character1", config.Token, false, "COMING_SOON".ToLocalized());
            // Has to follow Draw, which sets the colour to White; black turns the sprite into a
            // silhouette.
            _icon.Color = Color.Black;
            return;
        }

        // An equal rank is enough: config rank 5 opens at 5, and at 4 the caption has 5 put in for
        // %1.
        var open = _rank.GetRank() >= config.Rank;
        Draw(config.Sprite, config.Token, open,
            open ? Prestige(config) : "UNLOCK_AT_RANK".ToLocalized().Replace("%1", $"{config.Rank}"));
    }

    public void RedrawBoss(CriminalsCollectionItemConfig config, bool available, int gameId) => Draw(
        $"Boss{config.CharacterId}Sprite", $"BOSS_NAME_{config.CharacterId}", available,
        available ? Prestige(config) : "UNLOCK_AT_CHALLENGE".ToLocalized().Replace("%1", $"{gameId}"));

    private static string Prestige(CriminalsCollectionItemConfig config) => $"<sprite name=Prestige> {config.Exp}";

    private void Draw(string sprite, string nameToken, bool open, string caption)
    {
        (_icon.SpriteName, _icon.Color, _photo.Grey) = (sprite, Color.White, !open);
        (_name.Token, _rankText.Text) = (nameToken, caption);
    }
}
