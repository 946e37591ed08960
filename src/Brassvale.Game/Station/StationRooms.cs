namespace Brassvale.Game.Station;

/// <summary>The rooms and queue blocks that the simulation knows by number; every location keeps to them.</summary>
public static class StationRooms
{
    public const int Reception = 1;
    public const int Registration = 3;
    public const int Cells = 4;
    public const int Warehouse = 6;
    public const int CallCenter = 10;
    public const int ShootingRange = 11;
    public const int Laboratory = 15;

    /// <summary>The line in front of a room.</summary>
    public const int LineBlock = 1;

    /// <summary>The places inside a room: seats, cells.</summary>
    public const int PlacesBlock = 2;
}
