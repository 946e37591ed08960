namespace Brassvale.Game.Events;

/// <summary>The rooms of the federal building that its actors look up by number.</summary>
public static class FbiRooms
{
    public const int Garage = 11000;
    public const int Registration = 11001;
    public const int Prison = 11002;
    public const int Kitchen = 11003;
    public const int RestRoom = 11004;
}
