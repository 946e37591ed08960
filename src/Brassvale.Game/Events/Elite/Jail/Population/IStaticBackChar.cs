namespace Brassvale.Game.Events;

/// <summary>A figure that belongs to a room's scenery and only needs starting.</summary>
public interface IStaticBackChar
{
    void Init();
}
