/*
 * Tells the links and the legal text window which of two documents to open.
 */
namespace Brassvale.Game.Ui;

public enum LegalDocument
{
    Terms = 0,
    Privacy = 1,
}
