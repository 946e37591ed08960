namespace Brassvale.Game.Rooms;

/// <summary>A part of the level that opens with a stage of building, with the ground it makes walkable.</summary>
public sealed class MapBlockView : BaseView
{
    public int ID { get; init; }

    /// <summary>Open from the start.</summary>
    public bool Enabled { get; init; }

    /// <summary>The floor it adds to the people's paths while it is shown, in world x and z; none when it adds nothing.</summary>
    public (Vector2 Min, Vector2 Max)? Walkable { get; init; }

    public void Activate() => Active = true;

    public void Deactivate() => Active = false;

    public void SetPosition(Vector3 position, bool local)
    {
        if (local) LocalPosition = position;
        else Position = position;
    }
}
