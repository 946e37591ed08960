namespace Brassvale.Game.Station;

public static class CalculateHardCurrency
{
    /// <summary>What a shortfall of cards or of another resource costs in hard currency.</summary>
    public static int GetHardPriceFromResources(GameParamType gameParam, int value) =>
        gameParam is GameParamType.RoomCards or GameParamType.CharacterCards ? value * 7 : (int)(value * 2.5f);
}
