namespace Brassvale.Game.Events;

/// <summary>The rooms of the future precinct that its actors look up by number.</summary>
public static class MechaRooms
{
    public const int Garage = 12000;
    public const int Registration = 12001;
    public const int Prison = 12002;
    public const int Kitchen = 12003;
    public const int RestRoom = 12004;
}
