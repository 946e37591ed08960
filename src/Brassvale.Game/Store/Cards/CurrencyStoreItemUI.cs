/*
 * Settles an exchange entirely within the button press: it checks the balance, spends the price,
 * adds the gain, then plays the bubble and the sound. The catalogue's Purchase and OnPurchased
 * take no part. Subclasses supply Gain, Places and Bubble, which are read at the press, so any
 * amount they compute must be ready by then.
 */
namespace Brassvale.Game.Store;

/// <summary>Exchanges the player's hard currency for a currency of the level.</summary>
public abstract class CurrencyStoreItemUI(int id, string? picture, Color ground) : BaseStoreItemUI(id, picture, ground)
{
    [field: Inject] protected GlobalCurrencySystem GlobalCurrency { get; } = null!;
    [field: Inject] protected ICurrencySystem Currency { get; } = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private string _noHardStr = "";

    /// <summary>
    /// Needs a bound product, so subclasses read it only after base.Init.
    /// </summary>
    protected string PriceText => $"{PrettyPrint.ToParamText(InApp!.Config.PriceType, false)}{InApp.Config.Price.ToAmountString()}";

    protected abstract (GameParamType Type, float Amount) Gain { get; }
    protected abstract (SpendCurrencyPlace Spend, GetRewardPlace Reward) Places { get; }
    /// <summary>
    /// Feeds only the animation; the amount credited comes from Gain.
    /// </summary>
    protected abstract (GameParamType Type, float Amount) Bubble { get; }

    public override void UpdateLocalization() => _noHardStr = "HARD_NOT_ENOUGH".ToLocalized();

    public override void OnPressedBuyButton()
    {
        if (InApp?.Config is not { } config) return;
        if (!GlobalCurrency.IsEnoughCurrency(config.PriceType, config.Price))
        {
            _messages.SpawnMessage(_noHardStr);
            return;
        }

        GlobalCurrency.SpendCurrency(config.PriceType, config.Price, Places.Spend);
        Currency.AddCurrency(Gain.Type, Gain.Amount, Places.Reward);
        _bubbles.SpawnResourceBubble(Bubble.Type, Bubble.Amount, Button.ScreenCenter, default, null, false, false, 100);
        _sound.PlaySound(GameSoundType.BuyItem);
    }

    /// <summary>Greys the card and takes its button away while it has nothing to offer.</summary>
    protected void ShowOffer(bool offered)
    {
        Face.Grey = !offered;
        Button.Active = offered;
        // Clearing the title here means a caller with an offer must write Text1 after this call.
        if (!offered) Text1.Text = "";
    }
}
