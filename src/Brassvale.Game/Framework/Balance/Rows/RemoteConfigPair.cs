/*
 * Carries a key and its value, both as unparsed text.
 */
namespace Brassvale.Game.Framework;

public sealed class RemoteConfigPair
{
    public string Key { get; set; } = "";
    public string Value { get; set; } = "";
}
