/*
 * Compares figures that the legacy station shows or configures with what its characters really do.
 * The first test reads the cycle time in the registration window and measures it against a real
 * booking at desk levels 1 to 4. The second sets the capacity item of the helipad and counts the
 * prisoners the departure warden leads away. Both wait on the behaviours held by
 * CharacterLogicSystem, so the order of the waits matters.
 */
namespace Brassvale.Game.Tests;

public class LegacyFormulaTests
{
    [Fact]
    public void TheRegistrationWindowShowsTheStayThatThePrisonerReallyTakesAtEachLevelOfTheDesk()
    {
        using var game = LegacyPlay.Start();
        // Enough cash for the desk upgrades bought at the end of each pass.
        game.Give(GameParamType.Soft, 100_000);
        var logic = game.Get<CharacterLogicSystem>();
        List<float> stays = [];
        for (var level = 1; level <= 4; level++)
        {
            game.Tap(game.TycoonRoom(PrisonerBehaviour.RegistrationRoomId));
            var window = game.Window<TycoonRoomNewWindow>();
            Assert.Equal(level, window.Cards[0].Item!.Level);
            var shown = window.Figures.Single(figure => figure.Title == $"{"CYCLE_TIME".ToLocalized()}:").Text;
            game.CloseWindows();

            // A booking begun at this level of the desk: one that ran at the level before ends first.
            PrisonerBehaviour? Booked() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Cast<PrisonerBehaviour>()
                .FirstOrDefault(prisoner => prisoner is { RoomId: PrisonerBehaviour.RegistrationRoomId, CycleProgress: not null });
            // Two waits are needed: the first lets a booking begun at the old level run out, and
            // the second catches one begun at the present level. With the second wait alone, the
            // old duration could be compared with the new text.
            game.RunUntil(() => Booked() is null, 60);
            game.RunUntil(() => Booked() is not null, 120);
            // TargetValue is the full length of the stay, so it does not matter how far the
            // booking has already run.
            var stay = Booked()!.CycleProgress!.TargetValue;
            Assert.Equal($"<sprite name=CycleDelay>{stay.ToFormattedString()}/{"SEC".ToLocalized()}", shown);
            stays.Add(stay);

            game.Tap(game.TycoonRoom(PrisonerBehaviour.RegistrationRoomId));
            // Buys the next desk level, which the next pass checks on the card before it measures.
            game.Click(game.Window<TycoonRoomNewWindow>().Cards[0].Button);
            game.CloseWindows();
        }

        // A better desk books faster.
        Assert.Equal(stays.OrderDescending(), stays);
        // The sorted order alone would allow equal stays. With no duplicates as well, each level
        // must be strictly faster than the one before.
        Assert.Equal(stays.Count, stays.Distinct().Count());
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    public void TheDepartureWardenLeadsAsManyAsTheHelipadsCapacityItemAllows(float? capacity)
    {
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance =>
            {
                // Null leaves the shipped balance untouched, while 1 overwrites the capacity of
                // the item in room 5.
                if (capacity is { } value)
                    balance.TycoonRoomItems.Single(row => row is { Region: LegacyStation.LevelId, RoomId: 5, ParamType: GameParamType.CapacityWarden1 }).Value = value;
            },
        });
        var logic = game.Get<CharacterLogicSystem>();
        var warden = (DepartureWardenBehaviour)logic.GetLogic(CharacterBehaviourType.Departure)!;
        // The warden is held back so that he cannot fetch the first prisoner before two are
        // waiting. Without this the count would depend on timing.
        warden.Block();
        game.AutomateClickerRoom(1);
        var exit = game.Get<RoomQueueSystem>().GetQueueBlock(1, QueueRoomType.ClickerRoom, 2)!;
        // Only characters who have reached the ClickerRoomExit state are counted, since a busy
        // point alone does not show that its prisoner is ready.
        game.RunUntil(() => exit.GetBusyPoints().Count(point => point.Character is { } waiting
            && logic.GetBehavior(waiting) is PrisonerBehaviour { State: PrisonerBehaviour.LogicState.ClickerRoomExit }) >= 2, 300);

        warden.MoveToPrisoner();
        game.RunUntil(() => warden.State == DepartureWardenBehaviour.LogicState.Escort, 30);
        // A led prisoner is still in the Prisoner list, but the behaviour now found for his
        // character is a FollowerBehaviour. That difference is what gets counted.
        var led = logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count(prisoner => logic.GetBehavior(prisoner.Character) is FollowerBehaviour);
        // The shipped item lets him take every prisoner waiting at the exit.
        Assert.Equal(capacity is null ? 2 : 1, led);
        Assert.Empty(game.TakeErrors());
    }
}
