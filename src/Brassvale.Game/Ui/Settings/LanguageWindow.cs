/*
 * Lists the languages of Order as a grid of two columns. The window passes its own Init and
 * UpdateLocalization on to the items, which attaches their presses and moves the tick after a
 * change.
 */
namespace Brassvale.Game.Ui;

public sealed class LanguageWindow : BaseWindow
{
    private static readonly Language[] Order =
        [Language.EN, Language.DE, Language.FR, Language.ES, Language.PT, Language.IT, Language.TR, Language.RU, Language.KO];

    /// <summary>
    /// A language added to Order gets its button here, and needs a LANGUAGE_ text for its caption.
    /// </summary>
    private readonly LanguageItem[] _items = Array.ConvertAll(Order, language => new LanguageItem(language));

    public LanguageWindow()
    {
        OverStack();
        Dialog("LANGUAGE", Kit.Grid(2, _items).Justify(UiJustify.Center)).WithIcon("Globe");
    }

    public override void Init()
    {
        foreach (var item in _items) item.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        foreach (var item in _items) item.UpdateLocalization();
    }
}
