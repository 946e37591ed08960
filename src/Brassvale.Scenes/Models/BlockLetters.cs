/*
 * Spells sign text as small glowing squares on a mesh, looking up each letter's dot pattern and
 * adding one lit panel for each dot that is set.
 */
namespace Brassvale.Scenes;

/// <summary>The few letters that signs need, three dots wide and five high.</summary>
public static class BlockLetters
{
    /// <summary>
    /// Each pattern is read left to right from the top row down and needs 15 marks, as Word looks
    /// at indexes 0 to 14. A character with no entry, such as a lower-case letter, makes the lookup
    /// throw.
    /// </summary>
    private static readonly Dictionary<char, string> Dots = new()
    {
        ['A'] = "###" + "#.#" + "###" + "#.#" + "#.#",
        ['B'] = "##." + "#.#" + "##." + "#.#" + "##.",
        ['C'] = "###" + "#.." + "#.." + "#.." + "###",
        ['D'] = "##." + "#.#" + "#.#" + "#.#" + "##.",
        ['E'] = "###" + "#.." + "##." + "#.." + "###",
        ['F'] = "###" + "#.." + "##." + "#.." + "#..",
        ['G'] = "###" + "#.." + "#.#" + "#.#" + "###",
        ['I'] = "###" + ".#." + ".#." + ".#." + "###",
        ['J'] = "..#" + "..#" + "..#" + "#.#" + "###",
        ['K'] = "#.#" + "#.#" + "##." + "#.#" + "#.#",
        ['L'] = "#.." + "#.." + "#.." + "#.." + "###",
        ['N'] = "##." + "#.#" + "#.#" + "#.#" + "#.#",
        ['O'] = "###" + "#.#" + "#.#" + "#.#" + "###",
        ['P'] = "###" + "#.#" + "###" + "#.." + "#..",
        ['R'] = "##." + "#.#" + "##." + "#.#" + "#.#",
        ['S'] = "###" + "#.." + "###" + "..#" + "###",
        ['T'] = "###" + ".#." + ".#." + ".#." + ".#.",
        ['W'] = "#.#" + "#.#" + "###" + "###" + "#.#",
        [' '] = "...............",
    };

    /// <summary>A word centred on x and facing -z. It reads backwards in a turned room.</summary>
    public static MeshBuilder Word(this MeshBuilder m, string word, float x, float y, float z, float dot, Color color)
    {
        // Letters start 4 dots apart, so the dot centres of three letters span 3 * 4 - 2 = 10 dots
        // and begin 5 dots left of x.
        var left = x - (word.Length * 4 - 2) * dot / 2;
        for (var letter = 0; letter < word.Length; letter++)
            for (var i = 0; i < 15; i++)
                if (Dots[word[letter]][i] == '#')
                    m.Lit(left + (letter * 4 + i % 3) * dot, y + (4 - i / 3) * dot, z, dot, dot, color);
        return m;
    }
}
