namespace Brassvale.Game.Events;

/// <summary>What the Elite tutorial's jail actions work on, besides what every event tutorial's do.</summary>
public sealed class EliteTutorialServices(
    EventTutorialServices shared, CharacterLogicSystem characters, ElitePrisonersDeliverySystem delivery,
    EliteCharactersSystem jail, DayNightSystem dayNight, TimeLineSimulationSystem clock)
{
    public EventTutorialServices Shared => shared;
    public CharacterLogicSystem Characters => characters;
    public ElitePrisonersDeliverySystem Delivery => delivery;
    public EliteCharactersSystem Jail => jail;
    public DayNightSystem DayNight => dayNight;
    public TimeLineSimulationSystem Clock => clock;
}
