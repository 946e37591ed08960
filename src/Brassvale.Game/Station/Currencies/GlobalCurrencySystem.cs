namespace Brassvale.Game.Station;

/// <summary>The currencies that follow the player through every location.</summary>
public sealed class GlobalCurrencySystem : BaseCurrencySystem
{
    // The parameter factory is in no circle with this class, so it may be used at once.
    public GlobalCurrencySystem(GameParamFactory parameters, GameFlags flags) : base(parameters, flags)
    {
        Hard = AddCurrencyType(GameParamType.Hard, 0, global: true);
        Tickets = AddCurrencyType(GameParamType.AdTickets, 0, global: true);
        PetCurrency = AddCurrencyType(GameParamType.PetCurrency, 0, global: true);
    }

    public GameParam Hard { get; }
    public GameParam Tickets { get; }
    public GameParam PetCurrency { get; }
}
