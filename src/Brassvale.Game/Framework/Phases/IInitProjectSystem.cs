namespace Brassvale.Game.Framework;

/// <summary>Once, before the loading pipeline starts.</summary>
public interface IInitProjectSystem
{
    void InitProjectSystem();
}
