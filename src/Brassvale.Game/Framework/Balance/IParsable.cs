namespace Brassvale.Game.Framework;

public interface IParsable
{
    /// <summary>Fills what is derived from text columns. It appends, so it runs once.</summary>
    void OnParsed();
}
