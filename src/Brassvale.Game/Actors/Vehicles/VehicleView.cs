namespace Brassvale.Game.Actors;

/// <summary>The vehicle that the pool hands out, and that garages keep in the scene.</summary>
public class VehicleView : VehicleViewBase
{
    [Inject]
    public void Construct() => Init();

    public void Reinitialize(VehicleType type, int id)
    {
        SetId(id);
        ShowSkin(type);
    }
}
