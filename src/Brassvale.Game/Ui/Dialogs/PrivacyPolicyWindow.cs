/*
 * Offers two buttons that each open a legal document through LegalTextWindow, and a continue
 * button that closes the window. The dialog is built without its usual close, leaving
 * ContinueButton as the way on.
 */
namespace Brassvale.Game.Ui;

/// <summary>The terms and the privacy policy, shown at the first start.</summary>
public sealed class PrivacyPolicyWindow : BaseWindow
{
    [Inject] private readonly ProjectSettings _projectSettings = null!;
    [Inject] private readonly IShell _shell = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    public PrivacyPolicyWindow()
    {
        IgnoreAnimations = true;
        Dialog("PRIVACY_TITLE", Kit.Hero(Kit.Icon("Badge", 300)), Kit.Paragraph("PRIVACY_TEXT"),
            Kit.EvenRow(
                Kit.Button("TERMS_BUTTON_TEXT").Does(() => Show(LegalDocument.Terms)),
                Kit.Button("PRIVACY_BUTTON_TEXT").Does(() => Show(LegalDocument.Privacy))),
            ContinueButton.Does(Close)).WithoutClose();
    }

    /// <summary>
    /// Called from lambdas, so the injected fields are read when a button is pressed, not during
    /// construction.
    /// </summary>
    private void Show(LegalDocument document) => LegalTextWindow.Show(document, _projectSettings, _shell, _windows);

    public BaseButton ContinueButton { get; } = Kit.Button("CONTINUE", Theme.Buy).Height(180);
}
