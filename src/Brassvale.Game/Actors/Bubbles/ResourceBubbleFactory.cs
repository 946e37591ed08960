using System.Globalization;

namespace Brassvale.Game.Actors;

/// <summary>Flies a few icons of an award from where it was earned to its counter.</summary>
public sealed class ResourceBubbleFactory(
    LevelUI ui, WindowsSystem windows, ResourceBubbleConfigs configs, LevelViewConfig levelView, GameResources resources,
    Pool<ResourceBubbleUI> pool)
{
    private const float SecondsBetweenIcons = 0.01f;

    private readonly List<ResourceBubbleUI> _bubbles = [];

    public IReadOnlyList<ResourceBubbleUI> Bubbles => _bubbles;

    /// <param name="pos">The start in screen pixels; zero stands for the pointer.</param>
    /// <param name="target">The end in screen pixels; zero stands for the currency's counter.</param>
    /// <param name="showText">Writes the whole amount on every icon.</param>
    /// <param name="randomOffset">How far the icons scatter first, in canvas units.</param>
    public void SpawnResourceBubble(GameParamType gameParam, float count, Vector2 pos = default, Vector2 target = default,
        Sprite? spriteIcon = null, bool showText = false, bool fade = false, int randomOffset = 150)
    {
        var type = BubbleTypeOf(gameParam);
        if (count == 0 || configs.Configs.FirstOrDefault(row => row.Type == type) is not { } setup) return;
        if (pos == Vector2.Zero) pos = Input.PointerPosition;
        if (target == Vector2.Zero)
        {
            if (windows.GetGamePlayElement(levelView.GetResBubbleDestinationElement(type)) is not { } counter) return;
            target = counter.ScreenCenter;
        }

        for (var i = 0; i < setup.IconsFor(count); i++)
        {
            var bubble = pool.Spawn();
            bubble.SetConfig(ui, pos, target, spriteIcon ?? resources.GetSprite(setup.Icon), i * SecondsBetweenIcons);
            bubble.SetRandomOffsetPosition(randomOffset);
            bubble.OnFinished += Remove;
            if (showText) bubble.SetText(count.ToString(CultureInfo.InvariantCulture));
            _bubbles.Add(bubble);
        }
    }

    public void ResetBeforeLoadLevel()
    {
        while (_bubbles.Count > 0) Remove(_bubbles[^1]);
    }

    private static GamePlayElement BubbleTypeOf(GameParamType type) => type switch
    {
        GameParamType.Soft => GamePlayElement.Soft,
        GameParamType.Hard => GamePlayElement.Hard,
        GameParamType.Tokens => GamePlayElement.Tokens,
        GameParamType.AdTickets => GamePlayElement.AdTickets,
        GameParamType.RoomCards => GamePlayElement.RoomCardsButton,
        // A skin flies as the face of its card.
        GameParamType.CharacterCards or GameParamType.CardCharacterSkin => GamePlayElement.CharacterCardsButton,
        GameParamType.Prestige => GamePlayElement.Prestige,
        GameParamType.EliteSoft => GamePlayElement.EliteSoft,
        GameParamType.EliteTokens => GamePlayElement.EliteTokens,
        GameParamType.FBISoft => GamePlayElement.FBISoft,
        GameParamType.PetPoint => GamePlayElement.PetPoint,
        GameParamType.PetCurrency => GamePlayElement.PetCurrency,
        GameParamType.MechaSoft => GamePlayElement.MechaEventSoft,
        GameParamType.MechaTokens => GamePlayElement.MechaEventTokens,
        _ => GamePlayElement.None,
    };

    private void Remove(ResourceBubbleUI bubble)
    {
        bubble.Clear();
        bubble.OnFinished -= Remove;
        _bubbles.Remove(bubble);
        pool.Despawn(bubble);
    }
}
