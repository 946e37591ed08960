namespace Brassvale.Game.Actors;

/// <summary>How one currency flies to its counter.</summary>
/// <param name="Icon">The name of the sprite flown when the caller gives none.</param>
/// <param name="Conversion">How much of the currency one icon stands for.</param>
/// <param name="Max">The most icons for one award.</param>
public sealed record ResourceBubbleSetup(GamePlayElement Type, string Icon, int Conversion = 1, int Max = 10)
{
    public int IconsFor(float count) => (int)MathF.Min(MathF.Max(count / Conversion, 1), Max);
}

/// <summary>The currencies that fly in a level. Each level has exactly one of these.</summary>
public sealed class ResourceBubbleConfigs : Component
{
    public IReadOnlyList<ResourceBubbleSetup> Configs { get; init; } =
    [
        new(GamePlayElement.Soft, "Soft", Conversion: 5),
        new(GamePlayElement.Hard, "Hard"),
        new(GamePlayElement.Tokens, "Tokens"),
        new(GamePlayElement.AdTickets, "AdTickets"),
        new(GamePlayElement.RoomCardsButton, "RoomCards"),
        new(GamePlayElement.CharacterCardsButton, "CharacterCards"),
        new(GamePlayElement.Prestige, "Prestige"),
        new(GamePlayElement.PetPoint, "PetPoint"),
        new(GamePlayElement.PetCurrency, "PetCurrency"),
    ];
}
