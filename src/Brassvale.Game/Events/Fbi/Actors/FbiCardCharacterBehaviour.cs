namespace Brassvale.Game.Events;

/// <summary>
/// The federal building's form of a card character: it strolls about its room and goes to a briefing only when sent,
/// for the building has no briefing room that calls.
/// </summary>
public sealed class FbiCardCharacterBehaviour : CardCharacterBehavior
{
    protected override bool AnswersBriefingCalls => false;
}
