namespace Brassvale.Game.Tests;

/// <summary>The precinct's capsules, from the walking machine to the portal.</summary>
public sealed class MechaFlowTests : IDisposable
{
    private readonly HeadlessGame _game =
        EventLevelStage.Enter("Tests/Level_Event_Mecha", MechaScene.Build, new MechaPools(), new MechaSystems());

    public void Dispose() => _game.Dispose();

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
        Assert.False(brought.HoverFx!.Active);

        // A visit may be under way already; the one after it is watched whole.
        var portal = _game.Get<MechaPortalView>();
        var states = new List<MechaPortalView.LogicState>();
        var closings = 0;
        portal.OnExitPointArrived += () => closings++;
        _game.RunUntil(() =>
        {
            if (closings > 0 && (states.Count == 0 || states[^1] != portal.State)) states.Add(portal.State);
            return closings == 2;
        }, 180);

        Assert.Equal([MechaPortalView.LogicState.Wait, MechaPortalView.LogicState.OpeningPortal, MechaPortalView.LogicState.Wait,
            MechaPortalView.LogicState.PortalClosing, MechaPortalView.LogicState.Wait], states);
        Assert.True(brought.Character.IsDestroyed || !brought.InBlockC());
        Assert.Empty(_game.TakeErrors());
    }

    private sealed class MechaPools : Installer
    {
        public override void InstallBindings()
        {
            Container.BindPool<MechaPrisonerBehavior>(30);
            Container.BindPool<MechaRegistrationOfficerBehaviour>(10);
            Container.BindPool<MechaCarCopBehavior>(20);
            Container.BindPool<MechaVehicleBehaviour>(20);
            Container.BindPool<MechaWardenClaimerBehaviour>(1);
            Container.BindPool<EventLevelStage.ParkedVan>(1);
        }
    }

    private sealed class MechaSystems : Installer
    {
        public override void InstallBindings()
        {
            Container.BindInstance(Node.Find<MechaPortalView>(includeInactive: true)!);
            Container.Bind<MechaRegistrationOfficersSystem>();
            Container.Bind<FBIRegistrationQueueSystem>();
            Container.Bind<EliteTokensFxFactory>();
            Container.BindPool<EliteTokensFx>(20, "Prefabs/EliteTokensFx", "EliteTokensFx");
            Container.Bind<CapsuleHoverFxFactory>();
            Container.BindPool<CapsuleHoverFx>(20, "Prefabs/CapsuleHoverFx", "CapsuleHoverFxs");
            Container.Bind<FBIPrisonerDepartureSystem>();
            Container.Bind<FBIPrisonersSpawnOnStartSystem>();
        }
    }
}
