/*
 * Adds the booking step to the timed cycle of the officer in room 10000, handing the prisoner to
 * the characters system for a schedule check once the cycle is over.
 */
namespace Brassvale.Game.Events;

/// <summary>Books in each prisoner who reaches the head of the registration queue.</summary>
public sealed class EliteRegistrationOfficerBehaviour(
    RoomQueueSystem queues, GameProgressFactory progresses, ProgressBarFactory bars, CharacterLogicSystem characterLogic,
    EliteCharactersSystem characters, GameFlags flags, EmojiSystem emoji, EmojiConfig? emojiConfig = null)
    : EliteRoomOfficerBehaviour(queues, progresses, bars, characterLogic, emoji, emojiConfig)
{
    private static readonly EmojiType[] Moods = [EmojiType.Normal, EmojiType.Prisoner];

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.EliteRegistrationOfficer;
    public override int TargetRoomId => 10000;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.EliteRegistrationOfficer;

    protected override void OnEndCycle(EliteCharacterBehaviour prisoner)
    {
        // Only the tutorial event depends on this flag; the booking itself is the same with or
        // without the tutorial.
        if (flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ElitePrisonerRegistrationComplete);
        if (Random.Range(0, 2) == 1) Mood.ShowDrawn(Mood.OfficerEmojis, Moods, Character);
        // Stands outside both conditions, so the prisoner is passed on whether or not an event was
        // sent or a mood shown.
        characters.OnScheduleBehaviourCheck(prisoner, true);
    }
}
