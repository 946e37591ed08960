namespace Brassvale.Game.Framework;

/// <summary>Told how long the player was away on coming back to the foreground.</summary>
public interface ILevelOfflineSystem
{
    void SetOfflineTime(float time);
}
