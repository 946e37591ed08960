/*
 * Builds the developer window of an event location as a three-column grid, where each button runs
 * a cheat of EliteCheatsSystem or changes the shared time scale.
 */
namespace Brassvale.Game.Events;

/// <summary>For developers only, so it speaks in pictures.</summary>
public sealed class EventCheatsWindow : BaseWindow
{
    [Inject] private readonly EliteCheatsSystem _cheats = null!;

    public EventCheatsWindow()
    {
        OverStack();
        // The sums on the labels are typed here apart from those EliteCheatsSystem grants, so
        // change both together. The lambdas read _cheats at the press, not while the constructor
        // runs.
        Dialog("CHEATS_TITLE", Kit.Grid(3,
            Cheat(nameof(GameParamType.EliteSoft), $"+{10_000_000.ToAmountString()}", () => _cheats.AddSoft()),
            Cheat("Hard", $"+{9000.ToAmountString()}", () => _cheats.AddHard()),
            Cheat(nameof(GameParamType.EliteTokens), $"+{1000.ToAmountString()}", () => _cheats.AddTokens()),
            Cheat("Clock", "x3", () => CheatsSystem.CheckTimeScale(3)),
            Cheat("Clock", "x10", () => CheatsSystem.CheckTimeScale(10)),
            Cheat("Crown", "100%", () => _cheats.OpenAll()))).WithIcon("Bolt");
    }

    private static BaseButton Cheat(string icon, string text, Action run) => Kit.CardButton(Kit.Icon(icon, 150), Kit.Heading().Saying(text)).Does(run);
}
