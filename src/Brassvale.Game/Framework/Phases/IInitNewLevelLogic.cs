namespace Brassvale.Game.Framework;

/// <summary>Only on moving to the next location, after the save is loaded.</summary>
public interface IInitNewLevelLogic
{
    void InitNewLevelLogic();
}
