namespace Brassvale.Scenes;

public static class SimulationAssets
{
    private const int PrisonerKinds = 4;

    // In the order of the criminals' ids.
    private static readonly CharacterSkin[] Criminals =
    [
        CharacterSkin.Zek1, CharacterSkin.Zek2, CharacterSkin.Zek3, CharacterSkin.Criminal1, CharacterSkin.Criminal2,
        CharacterSkin.Criminal3, CharacterSkin.Criminal4, CharacterSkin.Criminal5, CharacterSkin.Criminal6, CharacterSkin.Criminal7,
        CharacterSkin.Criminal8, CharacterSkin.Criminal9, CharacterSkin.Criminal10, CharacterSkin.Criminal11, CharacterSkin.Criminal12,
        CharacterSkin.Criminal13, CharacterSkin.Criminal14, CharacterSkin.Criminal15, CharacterSkin.Criminal16, CharacterSkin.Criminal17,
        CharacterSkin.Criminal18,
    ];

    public static void Register()
    {
        Templates.Register("Prefabs/VerticalProgressBarView", () => new VerticalProgressBarView());
        Templates.Register("Prefabs/NeedsVisualView", () => new NeedsVisualView());

        Sprites.Alias("BriefingNeedIcon", "NeedBriefing");
        for (var kind = 1; kind <= PrisonerKinds; kind++) Sprites.Alias($"Prisoner{kind}", "Prisoner");
        for (var i = 0; i < Criminals.Length; i++) Sprites.Alias($"criminals_character{i + 1}", $"Figure{Criminals[i]}");
        Sprites.Alias("OrderCharacter1", $"Bust{CharacterSkin.Card10}");
        Sprites.Alias("OrderCharacter2", $"Bust{CharacterSkin.Card13}");
        Sprites.Alias("OrderCharacter3", $"Bust{CharacterSkin.Card15}");
    }
}
