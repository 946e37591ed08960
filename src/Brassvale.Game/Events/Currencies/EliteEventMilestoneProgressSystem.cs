namespace Brassvale.Game.Events;

/// <summary>Feeds every gain of the event's soft currency into the milestones; spending never takes progress back.</summary>
public sealed class EliteEventMilestoneProgressSystem(ICurrencySystem currency, EventMileStoneSystem milestones) : IInitSceneObjects
{
    private GameParam _soft = null!;
    private float _lastValue;

    public void InitSceneObjects()
    {
        _soft = currency.GetCurrency(GameParamType.EliteSoft)!;
        _lastValue = _soft.Value;
        _soft.UpdatedEvent += OnUpdated;
    }

    private void OnUpdated()
    {
        var gain = _soft.Value - _lastValue;
        _lastValue = _soft.Value;
        if (gain >= 0) milestones.TryChangeMileStoneProgress(gain);
    }
}
