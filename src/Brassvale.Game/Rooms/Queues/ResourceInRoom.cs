namespace Brassvale.Game.Rooms;

/// <summary>One character's place in a queue.</summary>
public sealed class ResourceInRoom(IResource resource, CharacterView character)
{
    public IResource Resource => resource;
    public CharacterView Character => character;
}
