namespace Brassvale.Game.Events;

/// <summary>A behaviour that can jump straight onto its queue place when the level loads.</summary>
public interface IOnLoadPlaceableChar
{
    void ForceMoveToTargetQueue();
}
