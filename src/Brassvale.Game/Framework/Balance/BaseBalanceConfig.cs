/*
 * Lets a balance table pass its own OnParsed call on to its rows, in order.
 */
namespace Brassvale.Game.Framework;

public abstract class BaseBalanceConfig : IParsable
{
    public abstract void OnParsed();

    protected static void ParseRows(IEnumerable<IParsable> rows)
    {
        foreach (var row in rows) row.OnParsed();
    }
}
