namespace Brassvale.Game.Store;

/// <summary>Flies the icons of granted rewards from a button: cards rise above it, currencies go to their counters.</summary>
internal static class RewardFlights
{
    private const float CardRise = 250;

    /// <summary>Event levels show the station's soft currency and tokens as their own; the station shows them as they are.</summary>
    public static GameParamType LookIn(this GameParamType type, bool eventLevel) => (eventLevel, type) switch
    {
        (true, GameParamType.Soft) => GameParamType.EliteSoft,
        (true, GameParamType.Tokens) => GameParamType.EliteTokens,
        _ => type,
    };

    /// <summary>A point some canvas units above a node, in screen pixels.</summary>
    public static Vector2 Above(UiNode node, float units) => node.ScreenCenter - new Vector2(0, units * UiCanvas.ScaleFactor);

    public static void Fly(this ResourceBubbleFactory bubbles, GameResources resources, Reward reward, Vector2 from,
        GameParamType? look = null)
    {
        if (reward.Type == GameParamType.CharacterCards)
            bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, from - new Vector2(0, CardRise * UiCanvas.ScaleFactor),
                resources.GetAvatarIconSprite(reward.Id), false, false, 0);
        else bubbles.SpawnResourceBubble(look ?? reward.Type, reward.Amount, from, default, null, false, false, 100);
    }
}
