namespace Brassvale.Game.Ui;

/// <summary>The terms or the privacy notice, as shipped with the game, so that they can be read without a connection.</summary>
public sealed class LegalTextWindow : BaseWindow
{
    private readonly UiLabel _text = Kit.Paragraph();

    public LegalTextWindow()
    {
        OverStack();
        FittedPage(null, 1000, Kit.Scroll(_text));
    }

    public LegalDocument Document { get; private set; }

    /// <summary>Opens the address of the settings, or the shipped copy where none is given.</summary>
    public static void Show(LegalDocument document, ProjectSettings settings, IShell shell, WindowsSystem windows)
    {
        var address = document == LegalDocument.Terms ? settings.TermsLink : settings.PrivacyLink;
        if (address == "") windows.OpenWindow<LegalTextWindow>(document);
        else shell.OpenLink(address);
    }

    public override void Open(params object?[] list)
    {
        Document = list is [LegalDocument document, ..] ? document : LegalDocument.Terms;
        (Frame.Title.Token, _text.Token) = Document == LegalDocument.Terms
            ? ("TERMS_BUTTON_TEXT", "LEGAL_TERMS")
            : ("PRIVACY_BUTTON_TEXT", "LEGAL_PRIVACY");
        base.Open(list);
    }
}
