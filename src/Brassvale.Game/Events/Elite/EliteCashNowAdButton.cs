/*
 * Sets the shared cash-now ad button to the Elite event's soft currency and opened flag.
 */
namespace Brassvale.Game.Events;

public sealed class EliteCashNowAdButton() : EventCashNowAdButton(nameof(GameParamType.EliteSoft))
{
    protected override GameFlag OpenedFlag => GameFlag.EliteEventOpened;
}
