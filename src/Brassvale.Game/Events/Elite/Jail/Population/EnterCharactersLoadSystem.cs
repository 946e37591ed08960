namespace Brassvale.Game.Events;

/// <summary>
/// Fills the jail when the level loads: a prisoner on every place of every bought cell, each sent straight to where
/// the hour wants it, and the patrols on their beat. It comes last, when the timetable, the clock and the gates are ready.
/// </summary>
public sealed class EnterCharactersLoadSystem(
    TycoonItemsFactory itemsFactory, TycoonItemSingleViewsFactory itemsViewFactory, EliteCharactersSystem charactersSystem,
    ElitePrisonersScheduleSystem scheduleSystem, CharacterLogicSystem characterLogicSystem, MapPointsFactory mapPointsFactory,
    GameBalanceConfigs balance, GameFlags flags) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        // Before the opening the tutorial needs the cells empty, and the timetable waits for the flag anyway.
        if (flags.Has(GameFlag.EliteEventOpened)) PlacePrisoners();
        SpawnPatrols();
    }

    private void PlacePrisoners()
    {
        var cells = itemsFactory.GetAllRoomItems(EliteCharactersSystem.CELLS_ROOM_ID)
            .Where(item => item.Level > 0 && item.Config.ParamType == GameParamType.Prisoner).ToList();
        if (cells.Count == 0) return;

        List<CharacterView> placed = [];
        foreach (var cell in cells)
        {
            if (itemsViewFactory.GetItem(EliteCharactersSystem.CELLS_ROOM_ID, cell.Config.ItemId) is not { } view) continue;
            foreach (var point in view.FindAll<PointView>(includeInactive: true))
                placed.Add(charactersSystem.SpawnPrisoner(point, isRegistrationNeeded: false));
        }

        scheduleSystem.OnInitCall();
        foreach (var character in placed)
        {
            var top = characterLogicSystem.GetBehavior(character);
            if (top is EliteCharacterBehaviour prisoner)
            {
                charactersSystem.OnScheduleBehaviourCheck(prisoner, false);
                top = characterLogicSystem.GetBehavior(character);
            }

            top?.ForceMoveTo();
            if (top is IOnLoadPlaceableChar placeable) placeable.ForceMoveToTargetQueue();
        }
    }

    private void SpawnPatrols()
    {
        var points = mapPointsFactory.GetAllPoints(PointType.JailPatrolPoint).ToList();
        for (var i = 0; i < balance.DefaultBalance.JailPatrolOfficersCount && points.Count > 0; i++)
        {
            var point = Random.RandomValue(points)!;
            charactersSystem.SpawnPatrolOfficer(point);
            points.Remove(point);
        }
    }
}
