namespace Brassvale.Game.Events;

/// <summary>The precinct's cash-now offer, which waits until its opening is over.</summary>
public sealed class MechaCashNowAdButton() : EventCashNowAdButton(nameof(GameParamType.EliteSoft))
{
    protected override GameFlag OpenedFlag => GameFlag.MechaEventOpened;
}
