namespace Brassvale.Game.Rooms;

/// <summary>A behaviour whose character can stand in a queue.</summary>
public interface IResource
{
    /// <summary>Walks to the point, reserving it at once and freeing the one that the character stood on.</summary>
    void MoveToNextBlockPoint(PointView point);

    /// <summary>A claimer took the character out of its block.</summary>
    void SetFreePoint();
}
