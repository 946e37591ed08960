namespace Brassvale.Game.Framework;

/// <summary>An event prisoner's skin, and the skin of the officer who leaves with such a prisoner.</summary>
public sealed class SkinsDict
{
    public CharacterSkin Skin1 { get; set; }
    public CharacterSkin Skin2 { get; set; }
}
