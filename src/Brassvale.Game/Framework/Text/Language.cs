namespace Brassvale.Game.Framework;

/// <summary>Stored as the number, which is also the column of the translation.</summary>
public enum Language
{
    None = -1,
    RU = 0,
    EN = 1,
    DE = 2,
    FR = 3,
    ES = 4,
    PT = 5,
    TR = 6,
    IT = 7,
    KO = 8,
}
