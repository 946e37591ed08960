/*
 * Selects the condition that makes MailboxSystem send a message; None sends nothing.
 */
namespace Brassvale.Game.Progression;

public enum MailboxTrigger
{
    None = 0,
    RemoveLastSaves = 1,
    UpdateVersion = 2,
}
