namespace Brassvale.Game.Framework;

/// <summary>The first phase of a level: create parameters and progresses, and subscribe.</summary>
public interface IInitGameLogic
{
    void InitGameLogic();
}
