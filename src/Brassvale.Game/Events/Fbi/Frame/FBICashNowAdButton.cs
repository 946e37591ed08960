namespace Brassvale.Game.Events;

/// <summary>The federal building's cash-now offer, which waits until its opening is over.</summary>
public sealed class FBICashNowAdButton() : EventCashNowAdButton(nameof(GameParamType.EliteSoft))
{
    protected override GameFlag OpenedFlag => GameFlag.FBIEventOpened;
}
