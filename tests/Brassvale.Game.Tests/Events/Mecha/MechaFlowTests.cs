/*
 * Follows a capsule prisoner through the Mecha precinct, from its first appearance to a cell in
 * block C, and watches the portal through one whole visit. Each test starts from EnterLocation,
 * which skips to the event and waits until its scene is playing. Prisoners are read from the
 * character logic system, and the portal's states are sampled while the game runs.
 */
namespace Brassvale.Game.Tests;

/// <summary>The precinct's capsules, from the walking machine to the portal.</summary>
public sealed class MechaFlowTests : IDisposable
{
    /// <summary>
    /// Runs for each test, as xUnit creates a new instance every time, so no test sees another's
    /// prisoners.
    /// </summary>
    private readonly HeadlessGame _game = EnterLocation();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gathered anew on each read, so a wait that polls it sees prisoners who have just come in.
    /// </summary>
    private List<MechaPrisonerBehavior> Prisoners => [.. _game.Get<CharacterLogicSystem>()
        .GetBehaviors(CharacterBehaviourType.Prisoner).OfType<MechaPrisonerBehavior>()];

    [Fact]
    public void TheStartPassesOverTheFederalRoomsThatThePrecinctHasNot()
    {
        // The federal rows have bought prisoner places, but their views are in another scene.
        Assert.Contains(_game.Get<TycoonItemsFactory>().GetAllRoomItems(FbiRooms.Registration), item => item.Level > 0);
        Assert.Empty(Prisoners);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void ACapsuleIsBookedStraightIntoACellAndLeavesThroughThePortal()
    {
        MechaPrisonerBehavior? brought = null;
        _game.RunUntil(() => (brought = Prisoners.FirstOrDefault()) != null, 60);
        Assert.Equal(CharacterSkin.MechaPrisonerInCapsule, brought!.Character.CurrentCharacterSkin);
        Assert.Same(brought.Character, brought.HoverFx?.Target);
        _game.RunUntil(() => brought.InBlockC(), 90);
        // The hover effect carried on the way must be off once the capsule is in its cell.
        Assert.False(brought.HoverFx!.Active);

        // A visit may be under way already; the one after it is watched whole.
        var portal = _game.Get<MechaPortalView>();
        var states = new List<MechaPortalView.LogicState>();
        var closings = 0;
        // Counts arrivals at the exit point: the first starts the recording and the second ends
        // it.
        portal.OnExitPointArrived += () => closings++;
        HashSet<string> texts = [];
        _game.RunUntil(() =>
        {
            // Adds a state only when it differs from the last one, so a long wait counts once.
            // This comes before the return, so the state at the second arrival is recorded too and
            // gives the closing Wait of the expected list.
            if (closings > 0 && (states.Count == 0 || states[^1] != portal.State)) states.Add(portal.State);
            // Labels are gathered at every check because the payment may be gone from the scene by
            // the end; the set drops repeats.
            foreach (var text in _game.Get<LevelSystem>().SceneRoot.FindAll<WorldTextView>().SelectMany(view => view.FindAll<UiLabel>()))
                texts.Add(text.Text);
            return closings == 2;
        }, 180);

        // What a capsule pays at the portal shows as the event's tokens.
        Assert.Contains($"<sprite name=EliteTokens>+{_game.Balance.MechaEventTokensForPrisoner}", texts);

        Assert.Equal([MechaPortalView.LogicState.Wait, MechaPortalView.LogicState.OpeningPortal, MechaPortalView.LogicState.Wait,
            MechaPortalView.LogicState.PortalClosing, MechaPortalView.LogicState.Wait], states);
        // Either outcome proves that the capsule has left: its character is destroyed, or its
        // behaviour is no longer in block C.
        Assert.True(brought.Character.IsDestroyed || !brought.InBlockC());
        Assert.Empty(_game.TakeErrors());
    }

    private static HeadlessGame EnterLocation()
    {
        var game = HeadlessGame.Start(new()
        {
            Balance = balance => (balance.BusTimer, balance.BusPrisoners, balance.MinSpawnPrisoners, balance.MaxSpawnPrisoners) = (40, 2, 4, 4),
        });
        game.SkipToEvent(EventType.Mecha);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        return game;
    }
}
