namespace Brassvale.Game.Progression;

/// <summary>How a granted reward flies off a window: a card's face rises, anything else goes to its counter.</summary>
public static class RewardBubbles
{
    private const float CardRise = 250;
    private const int Spread = 100;

    /// <summary>Answers whether the reward went to a counter.</summary>
    public static bool FlyReward(this ResourceBubbleFactory bubbles, Reward reward, Vector2 from, GameResources resources)
    {
        if (reward.Type == GameParamType.CharacterCards)
        {
            bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, from + new Vector2(0, CardRise * UiCanvas.ScaleFactor),
                resources.GetAvatarIconSprite(reward.Id), randomOffset: 0);
            return false;
        }

        bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, randomOffset: Spread);
        return true;
    }
}
