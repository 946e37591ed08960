namespace Brassvale.Game.Station;

public interface INeedCharacter;

/// <summary>
/// The first take on needs, which no level binds: one timer for each character, as long as its room's production
/// cycle.
/// </summary>
public sealed class CharactersNeedSystem(GameProgressFactory progresses, TycoonRoomFactory rooms)
{
    public List<GameProgress> Timers { get; } = [];

    public void AddCharacter(INeedCharacter character, CharacterView view, int roomId) => Timers.Add(progresses.CreateProgress(
        GameProgressOwnerType.RegistrationOfficer, GameParamType.ProductionCycleDelay,
        rooms.GetById(roomId)?.Config.ProductionCycle ?? 0, view.Id, looped: false));
}
