namespace Brassvale.Game.Pets;

/// <summary>The ad buttons of the pet windows: a ticket is spent where the player has one, else a video is asked for.</summary>
public static class PetAds
{
    /// <summary>Its label carries its own picture, the television or the tickets, so the button has none besides.</summary>
    public static WaitingBaseButton Button(string? token = null) => new WaitingBaseButton().Styled(token, Theme.Orange);

    public static string TicketsLabel(GlobalCurrencySystem currency) =>
        $"<sprite name=AdTickets>1/{currency.Tickets.IntValue}";

    /// <summary>Usable with a ticket or a ready video; otherwise it spins and asks again every second.</summary>
    public static void CheckAvailable(WaitingBaseButton button, AdSystem ads, GlobalCurrencySystem currency, Action recheck)
    {
        if (currency.Tickets.Value > 0 || ads.AdIsAvailable())
        {
            button.SetInteractable(true);
            button.DisableWait();
            return;
        }

        button.SetInteractable(false);
        button.EnableWait();
        InvokeSystem.StartInvoke(recheck, 1f, checkExisting: true);
    }
}
