namespace Brassvale.Game.Station;

public interface IMath
{
    /// <summary>The value of a parameter at a level, grown from its base <paramref name="value"/>; 0 for unknown types.</summary>
    /// <param name="targetParam1">The room of an income or item value, or the quality of a card.</param>
    /// <param name="targetParam2">The item of an item value.</param>
    float GetValue(GameParamType type, int level, float value = 0, int targetParam1 = 0, int targetParam2 = 0);
}
