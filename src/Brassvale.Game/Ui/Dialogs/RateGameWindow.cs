/*
 * Shows a rating dialog until the player accepts: DO_IT sets RateGameCompleted, after which
 * CanOpen refuses, whereas NOT_NOW only closes and leaves that flag unset.
 */
namespace Brassvale.Game.Ui;

/// <summary>Asks for a rating, until the player has agreed once.</summary>
public sealed class RateGameWindow : BaseWindow
{
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly Links _links = null!;

    public RateGameWindow()
    {
        // Places -2 to 2 give sizes 170, 200, 230, 200, 170 and rolls 18, 9, 0, -9, -18, so the
        // row peaks at an upright middle star.
        var stars = Enumerable.Range(-2, 5).Select(place => Kit.Icon("Star", 230 - 30 * Math.Abs(place)).Rolled(-9 * place));
        Dialog("RATE_GAME_TITLE", Kit.Hero(Kit.Row(stars).Gap(4).Centered()), Kit.Paragraph("RATE_GAME_TEXT"),
            Kit.EvenRow(Kit.Button("NOT_NOW").Does(Close), Kit.Button("DO_IT", Theme.Buy).Does(OnPressedButton)));
    }

    public override bool CanOpen(params object?[] list) => !_flags.Has(GameFlag.RateGameCompleted) && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        _flags.Set(GameFlag.RateGameShowed);
        base.Open(list);
    }

    private void OnPressedButton()
    {
        _links.Open(_settings.GooglePlayLink);
        _flags.Set(GameFlag.RateGameCompleted);
        Close();
    }
}
