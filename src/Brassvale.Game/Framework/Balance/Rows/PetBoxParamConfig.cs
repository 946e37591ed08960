/*
 * Holds a chance and a range, both read from one text column of a pet box.
 */
namespace Brassvale.Game.Framework;

public sealed class PetBoxParamConfig
{
    public float Chance { get; set; }
    public int Min { get; set; }
    public int Max { get; set; }

    /// <summary>Reads a text such as "60;1-2": the chance, then the range.</summary>
    public void Parse(string text)
    {
        // Without text the values stay as they are, 0 on a new object.
        if (string.IsNullOrEmpty(text)) return;
        var elements = text.Split(';');
        Chance = NumberList.ParseOrZero<float>(elements[0]);
        // Empty pieces are dropped, so "60;" sets the chance and leaves the range alone.
        foreach (var range in elements.Skip(1).Where(element => element != ""))
        {
            var bounds = range.Split('-');
            Min = NumberList.ParseOrZero<int>(bounds[0]);
            if (bounds.Length > 1) Max = NumberList.ParseOrZero<int>(bounds[1]);
        }
    }
}
