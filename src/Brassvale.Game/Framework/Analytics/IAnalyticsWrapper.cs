namespace Brassvale.Game.Framework;

/// <summary>One analytics back end.</summary>
public interface IAnalyticsWrapper
{
    IAnalyticsWrapper Init(ProjectSettings settings);

    /// <summary>Back ends that only count the revenue of videos ignore the game's events.</summary>
    void SendEvent(GameEvents eventType, object?[] parameters) { }
}
