/*
 * Has random members of staff show text bubbles in repeated rounds. The first round is scheduled
 * once NeedsUnlocked is set, and each round schedules the next, until one finds itself on an event
 * level and ends the chain.
 */
namespace Brassvale.Game.Station;

/// <summary>Now and then lets a share of the staff say how they feel, one after another.</summary>
public sealed class CharacterNeedBubbleSystem(
    CharactersWithNeedStorageSystem staff,
    GameBalanceConfigs balance,
    GameFlags flags,
    FlagWaiter waiter,
    LevelSystem levels) : IInitSceneObjects
{
    public void InitSceneObjects() =>
        waiter.WhenSet(
            GameFlag.NeedsUnlocked, () => InvokeSystem.StartInvoke(SpawnBubbles, balance.DefaultBalance.TextBubblesStartDelay));

    public void SpawnBubble() => staff.GetCharacter()?.SpawnTextBubble();

    private void SpawnBubbles()
    {
        if (levels.IsEvent()) return;
        var values = balance.DefaultBalance;
        var silent = flags.Has(GameFlag.TutorialRunning) ? [] : staff.GetAllCharacters();
        // With 25 percent and 8 staff, 25 * 0.08 gives 2 speakers. The clamp keeps the draws below
        // within the list.
        var count = Math.Clamp(MathX.RoundToInt(values.TextBubblesCharactersPercent * (silent.Count * 0.01f)), 0, silent.Count);
        for (var i = 0; i < count; i++)
        {
            var speaker = silent[Random.Range(0, silent.Count)];
            // Removing the speaker keeps anyone from being drawn twice in a round.
            silent.Remove(speaker);
            InvokeSystem.StartInvoke(
                speaker.SpawnTextBubble, Random.Range(values.TextBubblesMinPause, values.TextBubblesMaxPause) + i);
        }

        // Also reached with a count of 0, as during the tutorial, so the rounds go on.
        InvokeSystem.StartInvoke(SpawnBubbles, values.TextBubblesInterval + count);
    }
}
