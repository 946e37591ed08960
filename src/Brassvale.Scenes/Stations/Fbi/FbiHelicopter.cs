using static Brassvale.Scenes.FbiPlans;

namespace Brassvale.Scenes;

/// <summary>The helicopter that takes the prisoners away, parked on its pad until it is first called.</summary>
public static class FbiHelicopter
{
    public static FBIPrisonerHelicopter Build()
    {
        var shadow = new Node("Shadow");
        shadow.AddMesh(StillMeshes.Get("fbi helicopter shadow", m => m.Shadow(0, 0, 1.1f, 0.5f, 0.35f)));
        var helicopter = new FBIPrisonerHelicopter { Name = "Helicopter", Shadow = shadow, Position = new Vector3(Pad.X, TopFloor, Pad.Y) };
        helicopter.AddMesh(Vehicles.Mesh(VehicleModel.Helicopter), yaw: 90);
        helicopter.Add(shadow);
        return helicopter;
    }
}
