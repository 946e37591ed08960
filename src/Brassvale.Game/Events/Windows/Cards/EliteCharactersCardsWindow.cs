namespace Brassvale.Game.Events;

/// <summary>The running event's cards: owned ones first, then those still to be found.</summary>
public sealed class EliteCharactersCardsWindow : CharactersCardsWindow
{
    public EliteCharactersCardsWindow() => Frame.InEventColour();
}
