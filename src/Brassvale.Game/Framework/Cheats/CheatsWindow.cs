/*
 * Shows the cheats as a grid of buttons, each with an icon, a short label and a call into
 * CheatsSystem. The window holds no cheat logic of its own.
 */
namespace Brassvale.Game.Framework;

/// <summary>For developers only, so it speaks in pictures.</summary>
public sealed class CheatsWindow : BaseWindow
{
    [Inject] private readonly CheatsSystem _cheats = null!;

    public CheatsWindow()
    {
        OverStack();
        // The labels repeat by hand the amounts set in CheatsSystem, so change both together. Soft
        // says x6 because five times the balance is added to it. The lambdas read the injected
        // field when a button is pressed; passing the methods themselves would read it here in the
        // constructor, before it is set.
        Dialog("CHEATS_TITLE", Kit.Grid(4,
            Cheat("Soft", "x6", () => _cheats.AddSoft()),
            Cheat("Hard", $"+{9000.ToAmountString()}", () => _cheats.AddHard()),
            Cheat("Tokens", $"+{1000.ToAmountString()}", () => _cheats.AddTokens()),
            Cheat("Improvements", "x3", () => _cheats.ChangeImprovements()),
            Cheat("Prestige", $"+{1000.ToAmountString()}", () => _cheats.AddExp()),
            Cheat("Badge", "+1", () => _cheats.ChangePrestige()),
            Cheat("PetPoint", $"+{10000.ToAmountString()}", () => _cheats.AddPetPoints()),
            Cheat("PetFeedIcon", "0:00", () => _cheats.CompletePetsMissionsTimer()),
            Cheat("HudPets", $"+{10000.ToTimeStr(printSuffix: true)}", () => _cheats.CompletePetsMissions()),
            Cheat("HudStore", "-", () => _cheats.RemoveAllPurchases()),
            Cheat("Clock", "x3", () => CheatsSystem.CheckTimeScale(3)),
            Cheat("Clock", "x10", () => CheatsSystem.CheckTimeScale(10)),
            Cheat("Crown", "100%", () => _cheats.OpenAll()))).WithIcon("Bolt");
    }

    private static BaseButton Cheat(string icon, string text, Action run) => Kit.CardButton(Kit.Icon(icon, 150), Kit.Heading().Saying(text)).Does(run);
}
