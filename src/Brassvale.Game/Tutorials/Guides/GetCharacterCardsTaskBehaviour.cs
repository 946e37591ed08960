namespace Brassvale.Game.Tutorials;

/// <summary>Where staff cards come from.</summary>
public sealed class GetCharacterCardsTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override string Text(GameTask task) => "GET_ANY_CHARACTER_CARDS";
}
