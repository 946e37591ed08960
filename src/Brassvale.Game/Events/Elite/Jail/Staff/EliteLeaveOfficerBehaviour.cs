/*
 * Adds the release step to the timed cycle of the officer in room 10001. The base class starts a
 * cycle when somebody takes the first queue point and, at its end, calls OnEndCycle with the
 * prisoner found there. That step changes the skin, queues the prisoner again, removes the
 * character from the characters system and raises the leave event.
 */
namespace Brassvale.Game.Events;

/// <summary>Releases each prisoner who has served its time: it changes into its own clothes and goes to wait for the bus.</summary>
public sealed class EliteLeaveOfficerBehaviour(
    RoomQueueSystem queues, GameProgressFactory progresses, ProgressBarFactory bars, CharacterLogicSystem characterLogic,
    EliteCharactersSystem characters, GameBalanceConfigs balance, LevelSystem levels, EmojiSystem emoji,
    EmojiConfig? emojiConfig = null) : EliteRoomOfficerBehaviour(queues, progresses, bars, characterLogic, emoji, emojiConfig)
{
    private ClothVFX? _clothFx;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.EliteLeaveOfficer;
    public override int TargetRoomId => 10001;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.EliteLeaveOfficer;

    public override void Init(params object?[] list)
    {
        base.Init(list);
        // May be null when the scene has no such effect; the release then goes on without it.
        _clothFx = levels.SceneRoot.Find<ClothVFX>(includeInactive: true);
    }

    protected override void OnCycleStarted()
    {
        if (Random.Range(0, 2) == 1) Mood.ShowEntry(Mood.OfficerEmojis, EmojiType.Happy, Character);
    }

    protected override void OnEndCycle(EliteCharacterBehaviour prisoner)
    {
        var character = prisoner.Character;
        _clothFx?.Show(character.Position);
        // Looks for the row whose Skin1 is the skin worn now and shows its Skin2. With no such row
        // the prisoner leaves in the same skin.
        if (balance.DefaultBalance.EventSkins.Find(row => row.Skin1 == character.CurrentCharacterSkin) is { } clothes)
            character.ShowSkin(clothes.Skin2);
        Queues.SetResourceInQueue(TargetRoomId, QueueRoomType.TycoonRoom, prisoner, character, 2);
        characters.Remove(character);
        AppEventProvider.TriggerEvent(GameEvents.ElitePrisonerLeave);
    }
}
