/*
 * Exercises walking characters, the points they reserve and occupy, and the behaviours stacked on
 * a character view, all inside the headless game that ActorStage provides. A test places points,
 * spawns a behaviour on one of them, gives an order and advances simulated time before it asserts.
 * Several assertions follow an order without running the game, because the effect has to be
 * immediate: a point is freed or a behaviour returned in the same call. Views and behaviours come
 * from pools, so counts are compared with a baseline where the station may have its own, and
 * reused views are checked for leftovers.
 */
namespace Brassvale.Game.Tests;

public sealed class CharacterTests : ActorStage
{
    [Fact]
    public void ATripReservesThenOccupiesItsPointAndTheNextOneFreesIt()
    {
        var (seat, door) = (Point(3, 1, keys: "typing"), Point(3, 3));
        seat.Attach(new PointAnchor { Anchor = new Vector3(0, 0.1f, 0.2f) });
        var puppet = SpawnPuppet(Point(1.5f, 1));
        bool? reservedInCallback = null;

        // The callback records the seat at the moment of arrival. It must still be reserved with
        // no occupant, so occupation follows the callback, and code run in the callback can still
        // change where the character goes.
        puppet.Go(seat, () => reservedInCallback = seat is { IsReserved: true, Character: null });
        // The walk is 1.5 units long. It is still under way after 1.8 seconds and over by 2.2, so
        // the two runs fall on either side of the arrival.
        Game.Run(1.8f);
        Assert.True(seat.IsReserved && puppet.IsMoving);
        Game.Run(0.4f);

        Assert.True(reservedInCallback);
        Assert.Equal((puppet.Character, false, "typing"), (seat.Character, seat.IsReserved, puppet.Character.CurrentAnimation));
        // The anchor shifts the character from the seat at (3, 0, 1) by (0, 0.1, 0.2), which gives
        // (3, 0.1, 1.2).
        Near(new Vector3(3, 0.1f, 1.2f), puppet.Character.Position);
        Near(Vector3.UnitX, puppet.Character.Forward);

        puppet.Go(door);
        // No time passes between the order and these checks. Leaving frees the seat at once and
        // puts the character back from the anchor onto the seat's own position, where the next
        // walk starts.
        Assert.True(seat.IsFree);
        Near(seat.Position, puppet.Character.Position);
    }

    [Fact]
    public void ARedirectedTripDropsTheFirstAndAMissingTargetChangesNothing()
    {
        var (first, second) = (Point(2, 1), Point(1, 2));
        var puppet = SpawnPuppet(Point(1, 1));
        List<string> arrivals = [];

        puppet.Go(first, () => arrivals.Add("first"));
        puppet.Go(second, () => arrivals.Add("second"));
        // A null target is refused with a warning and leaves the trip to the second point running,
        // so its callback is the one that fires.
        puppet.Go(null, () => arrivals.Add("nowhere"));
        Game.Run(2);

        Assert.Equal(["second"], arrivals);
        Assert.True(first.IsFree);
        Assert.Contains("Target is null", Game.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointLeftFromInsideTheArrivalCallbackStaysFree(bool despawns)
    {
        var (stop, beyond) = (Point(1.5f, 1), Point(5, 1));
        var puppet = SpawnPuppet(Point(1, 1));
        // The point is occupied after the arrival callback returns. If the character walks on or
        // is despawned inside the callback, occupying it regardless would leave the point held by
        // someone who has gone.
        puppet.Go(stop, despawns ? () => Spawner.DeSpawnCharacter(puppet.Character) : () => puppet.Go(beyond));
        Game.Run(1.5f);
        Assert.True(stop.IsFree);
    }

    [Fact]
    public void PushingRerunsTheStepBelowAndRemovingACharacterReturnsItsWholeStack()
    {
        var puppet = SpawnPuppet(Point(1, 1));
        var (view, followers) = (puppet.Character, Game.Get<Pool<FollowerBehaviour>>());
        // The station can have followers of its own, so the pool is compared with this count and
        // not with zero.
        var following = followers.ActiveCount;

        var follower = Logic.AddNewBehaviour(view, CharacterBehaviourType.Follower);
        Assert.Equal(2, puppet.Steps);
        Assert.Same(follower, Logic.GetBehavior(view));
        // GetLogic does not find a behaviour that is covered by another on its stack, while
        // GetBehaviors still lists it. Here the follower lies on top of the puppet.
        Assert.Null(Logic.GetLogic(CharacterBehaviourType.Arrival));
        Assert.Equal([puppet], Logic.GetBehaviors(CharacterBehaviourType.Arrival));

        Spawner.DeSpawnCharacter(view);
        // Despawning returns the covered puppet to its pool as well as the follower on top.
        // Afterwards the view accepts no new behaviour.
        Assert.Equal((0, following), (Game.Get<Pool<Puppet>>().ActiveCount, followers.ActiveCount));
        Assert.Null(Logic.AddNewBehaviour(view, CharacterBehaviourType.Follower));

        var next = Spawner.SpawnCharacter(CharacterSkin.Zek1, CharacterBehaviourType.Follower);
        Assert.Null(Logic.GetBehavior(next, CharacterBehaviourType.Arrival));
    }

    [Fact]
    public void AReusedViewKeepsNothingOfItsLastUser()
    {
        var view = SpawnPuppet(Point(1, 1)).Character;
        var id = view.Id;
        view.Animate("sleeping");
        view.ChangeHandsCarryState(true, CarryItemType.MiningTool);
        Assert.Equal(2, view.Animator!.GetFloat(CharacterView.HandsParameter));
        view.SmoothHide();
        Game.Step(10);
        Spawner.DeSpawnCharacter(view);

        // The pool has to hand out the same instance, otherwise the checks below would pass on a
        // fresh view without testing the reset.
        Assert.Same(view, SpawnPuppet(Point(1, 1)).Character);
        // A second of running gives a hide left over from the last user time to show itself in the
        // tint. The larger id tells this use of the view from the previous one.
        Game.Run(1);
        Assert.True(view.Id > id);
        Assert.Equal(("base", 0f), (view.Animator.Current.Name, view.Animator.GetFloat(CharacterView.HandsParameter)));
        Assert.All(view.FindAll<MeshRenderer>(), renderer => Assert.Equal(1, renderer.Tint.A));
    }

    [Fact]
    public void AThrownItemShrinksToHalfOnItsWayAndComesBackWholeAfterHiding()
    {
        var holder = SpawnPuppet(Point(1, 1)).Character.CarryItemHolder!;
        var item = holder.ViewHolderTransform;
        holder.ShowItemByType(CarryItemType.None);
        Assert.False(item.Active);

        holder.ShowItemByType(CarryItemType.BrokenRocks);
        var shown = item.LocalScale;
        holder.ThrowTarget = Point(2, 1);
        var landed = 0;
        holder.ThrowItemTo(0.4f, () => landed++);
        // A throw ordered while another is in flight is dropped together with its callback: landed
        // ends at 1, not 10 or 11.
        holder.ThrowItemTo(0.4f, () => landed += 10);
        Game.Run(0.5f);
        Assert.Equal(1, landed);
        Near(shown * 0.5f, item.LocalScale);
        Near(holder.ThrowTarget.Position, item.Position);

        holder.Hide();
        // The throw left the item at half size, so showing the next item has to bring back a
        // usable scale.
        holder.ShowItemByType(CarryItemType.FoodOnTablet);
        Assert.True(item.Active);
        Assert.NotEqual(Vector3.Zero, item.LocalScale);
        var hidden = false;
        holder.HideWithScale(() => hidden = true);
        Game.Run(0.3f);
        Assert.True(hidden);
        // Scaling down would leave a tiny item behind, so the local scale and position are reset
        // once it is inactive.
        Assert.Equal((false, Vector3.One, Vector3.Zero), (item.Active, item.LocalScale, item.LocalPosition));
    }

    [Fact]
    public void ATapCountsOnlyWhileInputIsOnAndOpensTheCardUnlessReplaced()
    {
        var view = Spawn<Puppet>(CharacterBehaviourType.Arrival, Point(1, 1), CharacterSkin.Card2).Character;
        var (target, taps) = (view.Find<ButtonCollider>(includeInactive: true)!, 0);
        view.SetCallBack(() => taps++);
        target.ClickCollider();
        view.EnableInput();
        target.ClickCollider();
        Assert.Equal(1, taps);

        // Clearing the callback restores the default reaction to a tap, which opens the card
        // window.
        view.SetCallBack(null);
        target.ClickCollider();
        Game.Run(1);
        Assert.Contains(Game.ShownWindows, window => window is CharacterCardInfoWindow);
    }

    [Fact]
    public void AFollowerCatchesUpFacesItsWayAndStopsShortOfItsLeader()
    {
        var leader = SpawnPuppet(Point(2, 1));
        var follower = Spawn<FollowerBehaviour>(CharacterBehaviourType.Follower, Point(1, 1));
        follower.SetParams(leader.Character, 0.25f);
        float Gap() => Vector3.Distance(leader.Character.Position, follower.Character.Position);

        leader.Go(Point(6, 1));
        // At the pace seen in the first test, about 1.5 units in two seconds, the leader needs
        // some five seconds for these 4 units. The first gap is therefore measured in motion, the
        // second after both have stopped.
        Game.Run(4);
        Assert.InRange(Gap(), 0.19f, 0.3f);
        Near(Vector3.UnitX, follower.Character.Forward);
        Game.Run(6);
        Assert.InRange(Gap(), 0.15f, 0.25f);
    }

    [Fact]
    public void AnEscortHangsBehindItsTargetAndTurnsWithIt()
    {
        var leader = SpawnPuppet(Point(2, 1)).Character;
        var escort = Spawn<EscortBehaviour>(CharacterBehaviourType.Escort, Point(1, 1));
        escort.SetParams(leader, new Vector3(9, 0.05f, 0.2f), CharacterSkin.DangerZek);
        leader.Rotation = MathX.Yaw(-90);
        Game.Step();

        // The leader's turn carries the Z offset of 0.2 over to X, so 2 + 0.2 = 2.2. The height of
        // 0.05 is used as given, and the X offset of 9 has no effect.
        Near(new Vector3(2.2f, 0.05f, 1), escort.Character.Position);
        Near(leader.Forward, escort.Character.Forward);
    }

    [Fact]
    public void AWalkerWithASinglePointKeepsItAndOneThatIsSentSomewhereStays()
    {
        // With a single wandering point there is no different one to pick, so the walker has to
        // keep its place.
        var (start, only) = (Point(1, 1, PointType.ChefSpawnPoint), Point(2, 1, PointType.WanderingPointChef));
        var chef = Spawn<WanderingCharacterBehaviour>(CharacterBehaviourType.Wanderer, start, CharacterSkin.Chef);
        Game.Run(20);
        Near(only.Position, chef.Character.Position);

        var (stage, arrivals) = (Point(2, 2), 0);
        chef.MoveToMainCharacter(stage, () => arrivals++);
        // Twenty seconds is ample for the short walk, so still occupying the point at the end
        // shows that wandering has not resumed.
        Game.Run(20);
        Assert.Equal((1, chef.Character), (arrivals, stage.Character));
    }

    [Fact]
    public void SomebodyInAQueueFidgetsUntilLeaving()
    {
        // A chance of 100 and a single key make the fidget certain and its animation predictable.
        var slot = Register(new TycoonQueuePointView { AnimationChance = 100, WaitingAnimationKeys = ["look"] });
        var view = SpawnPuppet(Point(1, 1)).Character;
        slot.SetCharacter(view);
        Game.Run(4.2f);
        Assert.Equal("look", view.CurrentAnimation);

        slot.FreePoint();
        view.Animate(1);
        // Six seconds is longer than the 4.2 that brought the first fidget, so a timer that
        // survived leaving the queue would show here.
        Game.Run(6);
        Assert.Equal("base", view.CurrentAnimation);
    }

    [Fact]
    public void OnlyTheSubsetQueriesLookAtAvailability()
    {
        const PointType type = PointType.ElitePoint;
        var (closed, reserved, open) = (Point(1, 1, type), Point(2, 1, type), Point(3, 1, type));
        closed.SetAvailable(false);
        reserved.SetReserved(true);
        var points = Game.Get<MapPointsFactory>();

        // Without a list, GetPoint looks at whether a point is free and ignores that it is closed.
        Assert.Same(closed, points.GetPoint(type, true));
        Assert.Same(reserved, points.GetPoint(type, false, []));
        Assert.Same(open, points.GetPoint(type, true, []));
        // The list names the candidates, so two unsuitable ones give null even though a third
        // point is open. An empty list, as above, means no restriction.
        Assert.Null(points.GetPoint(type, true, [closed, reserved]));
        Assert.Equal([reserved, open], points.GetAvailablePoints(type, []));
    }
}
