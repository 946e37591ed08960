namespace Brassvale.Game.Cards;

/// <summary>Takes the camera to each newly promoted character in turn and shows the level-up effect on it.</summary>
public sealed class CharacterCardUpgradeAnimationSystem(
    GameCamera camera, CharacterCardSystem cards, CharactersFactory characters, CharacterSkinControlSystem skins,
    CharacterLevelUpFx effect, WindowsSystem windows, GameFlags flags) : IInitGameLogic, ITickableSystem
{
    private const float CameraSize = 2.5f;
    private const float CameraHold = 1f;
    private const float Spacing = 1.5f;

    private readonly Queue<CharacterCard> _queue = [];

    public void InitGameLogic() => cards.OnCardUpgrade += TryAddCard;

    public void Tick(float deltaTime) => effect.Tick();

    public void TryAddCard(CharacterCard card)
    {
        if (!_queue.Contains(card)) _queue.Enqueue(card);
    }

    /// <summary>Shows off a newcomer now, unless a tutorial is running, which plays the queue when it sees fit.</summary>
    public void Introduce(CharacterCard card)
    {
        TryAddCard(card);
        if (!flags.Has(GameFlag.TutorialRunning)) PlayCardsUpgradeQueue();
    }

    public void PlayCardsUpgradeQueue()
    {
        if (!_queue.TryDequeue(out var card))
        {
            effect.ResetFollowParent();
            return;
        }

        var character = characters.GetBySkin(card.Config.Skin)
            ?? characters.GetBySkin(skins.GetAssignedSkinByDefault(card.Config.Skin));
        if (character is null)
        {
            PlayNextLater();
            return;
        }

        windows.CloseAllWindows();
        camera.FocusWithScale(character.Position, CameraSize, true, CameraHold, () =>
        {
            effect.ShowWithFollow(character);
            PlayNextLater();
        });
    }

    private void PlayNextLater() => InvokeSystem.StartInvoke(PlayCardsUpgradeQueue, Spacing, false);
}
