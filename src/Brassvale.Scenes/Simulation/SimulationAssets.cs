/*
 * Registers the simulation's two view prefabs and points the sprite names of prisoners, criminals
 * and order characters at shared figure and bust pictures.
 */
using static Brassvale.Game.Actors.CharacterSkin;

namespace Brassvale.Scenes;

public static class SimulationAssets
{
    private const int PrisonerKinds = 4;

    // In the order of the criminals' ids.
    private static readonly CharacterSkin[] Criminals =
    [
        Zek1, Zek2, Zek3, Criminal1, Criminal2, Criminal3, Criminal4, Criminal5, Criminal6, Criminal7, Criminal8, Criminal9,
        Criminal10, Criminal11, Criminal12, Criminal13, Criminal14, Criminal15, Criminal16, Criminal17, Criminal18,
    ];

    public static void Register()
    {
        Templates.Register("Prefabs/VerticalProgressBarView", () => new VerticalProgressBarView());
        Templates.Register("Prefabs/NeedsVisualView", () => new NeedsVisualView());

        Sprites.Alias("BriefingNeedIcon", "NeedBriefing");
        // All four kinds show the same picture.
        for (var kind = 1; kind <= PrisonerKinds; kind++) Sprites.Alias($"Prisoner{kind}", "Prisoner");
        // The names count from 1 and the array from 0, so Zek1 at index 0 becomes
        // criminals_character1. Inserting an entry midway gives the later names other figures.
        for (var i = 0; i < Criminals.Length; i++) Sprites.Alias($"criminals_character{i + 1}", $"Figure{Criminals[i]}");
        Sprites.Alias("OrderCharacter1", $"Bust{Card10}");
        Sprites.Alias("OrderCharacter2", $"Bust{Card13}");
        Sprites.Alias("OrderCharacter3", $"Bust{Card15}");
    }
}
