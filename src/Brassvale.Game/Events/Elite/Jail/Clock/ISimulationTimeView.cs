namespace Brassvale.Game.Events;

/// <summary>The jail clock of the event's main window.</summary>
public interface ISimulationTimeView
{
    void Init(TimeLineSimulationSystem clock);

    void SetActive(bool value);

    /// <summary>Shows the clock's time again when it changed without the clock running.</summary>
    void Refresh();
}
