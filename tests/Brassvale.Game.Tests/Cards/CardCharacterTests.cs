/*
 * Follows the characters that come with cards through their routines: trips to the briefing room,
 * standing at a post, working at a bench and collecting evidence. Helpers start a game with the
 * briefing room unlocked or with evidence lying about, and bring in a character by assigning or
 * hiring its card. Most tests wait for one phase of the routine, interrupt it, and then check that
 * the trip still ends properly. A trip spans more than the briefing itself, so IsOnBriefingTrip
 * stays true on the way there and back.
 */
namespace Brassvale.Game.Tests;

public class CardCharacterTests
{
    private const int BriefingRoom = 7;

    [Fact]
    public void ACardCharacterGoesToBriefingsAgainAndAgainAndEarnsPrestige()
    {
        using var game = StartWithBriefings();
        var officer = Assign(game);

        // The second round shows that coming home makes the officer ready to be sent again.
        for (var trip = 0; trip < 2; trip++)
        {
            game.RunUntil(() => officer.IsInBriefing, 300);
            float before = 0;
            // The condition also takes a reading: while he is inside, each check stores the
            // current prestige, and the comparison with zero keeps that from ending the wait. Once
            // he leaves, the first half is true and the assignment is skipped, so before holds the
            // last value seen during the briefing.
            game.RunUntil(() => !officer.IsInBriefing || (before = game.Purse(GameParamType.Prestige).Value) < 0);
            Assert.True(game.Purse(GameParamType.Prestige).Value > before);
            game.RunUntil(() => !officer.IsOnBriefingTrip, 120);
            Assert.Equal(PointType.CardCharacterWayPoint, officer.CurrentPoint!.Type);
        }
    }

    [Fact]
    public void RecallingOnTheWayToTheBriefingLeavesNoIconAndNoQueuePlace()
    {
        using var game = StartWithBriefings();
        var (officer, icons, queues) = (Assign(game), game.Get<Pool<NeedsVisualView>>(), game.Get<RoomQueueSystem>());
        officer.RunTutorial();
        game.RunUntil(() => queues.GetBlock(officer) != null, 120);
        // Counted once he has a queue place, with his icon among those shown. Recalling him must
        // take away exactly that one, without any time passing.
        var shown = icons.ActiveCount;

        // Room 3 and card 2 are the pair that Assign set up, so this recalls the officer.
        game.Get<TycoonRoomFactory>().GetById(3)!.RemoveAutomateCard(2);

        Assert.Equal(shown - 1, icons.ActiveCount);
        Assert.Null(queues.GetBlock(officer));
    }

    [Fact]
    public void TheOrdersGuardFinishesHisBriefingTripWhoeverCallsHimToHisPost()
    {
        using var game = StartWithBriefings();
        var guard = Offer<OrdersOfferCharacterBehavior>(game, 18, CharacterBehaviourType.OrdersOfferCharacter);
        game.RunUntil(() => guard.IsInBriefing, 300);
        game.RunUntil(() => !guard.IsInBriefing);

        // A call on the way home is ignored: he still heads for the idle point. The same call
        // works once the trip is over, and later briefings still take place.
        guard.MoveToActionPoint();
        Assert.Equal(PointType.OfferCharacterIdlePoint, guard.TargetPoint!.Type);
        game.RunUntil(() => !guard.IsOnBriefingTrip, 120);

        guard.MoveToActionPoint();
        game.RunUntil(() => guard.IsAtPost);
        game.RunUntil(() => guard.IsInBriefing, 300);
    }

    [Fact]
    public void TheOrdersGuardWavesDepartingPrisonersThrough()
    {
        using var game = StationPlay.StartStaffed(_ => { });
        var guard = Offer<OrdersOfferCharacterBehavior>(game, 18, CharacterBehaviourType.OrdersOfferCharacter);

        game.RunUntil(() => guard.Character.CurrentAnimation == "parking guard", 400);

        Assert.True(guard.IsAtPost);
    }

    [Fact]
    public void TheLaboratoryApparatusRunsOnlyWhileTheProfessorIsAtTheBench()
    {
        using var game = HeadlessGame.Start();
        var professor = Offer<ImprovementsOfferCharacterBehavior>(game, 20, CharacterBehaviourType.ImprovementsOfferCharacter);
        game.BuildRoom(15);
        var running = game.InScene<CriminalisticItemView>().ActiveContainer!;

        game.RunUntil(() => running.IsLive, 300);
        Assert.Equal(PointType.LaboratoryOfferCharacterActionPoint, professor.CurrentPoint!.Type);
        game.RunUntil(() => professor.TargetPoint!.Type != PointType.LaboratoryOfferCharacterActionPoint, 300);
        // Checked as soon as the professor has a new target, so the apparatus must stop when he
        // sets off and not when he arrives elsewhere.
        Assert.False(running.IsLive);
    }

    [Fact]
    public void TheDetectiveCollectsEvidenceButNotWhatThePlayerTookOrADistantPiece()
    {
        using var game = StartWithEvidence(HeadlessGame.Start(EvidenceOptions));
        var detective = Offer<SignaturesOfferCharacterBehavior>(game, 19, CharacterBehaviourType.SignaturesOfferCharacter);
        var (points, lying) = (game.Get<CollectionSystem>().GetProgress(), game.Get<CollectionSpawnSystem>().GetSpawnedItems());
        game.RunUntil(() => detective.CurrentPoint?.Type == PointType.SignatureSpawn, 180);

        // The player takes the very piece the detective is standing at. Had he gone on collecting
        // it, the count would reach 2 during the next 1.6 seconds.
        lying.Single(pair => pair.Value == detective.CurrentPoint).Key.Collect();
        game.Run(1.6f);
        Assert.Equal(1, points.CurrentValue);

        game.RunUntil(() => points.CurrentValue == 2, 180);
    }

    [Fact]
    public void EvidenceThatVanishesDoesNotCallTheDetectiveOutOfABriefingTrip()
    {
        using var game = StartWithEvidence(StartWithBriefings(EvidenceOptions));
        var detective = Offer<SignaturesOfferCharacterBehavior>(game, 19, CharacterBehaviourType.SignaturesOfferCharacter);
        game.RunUntil(() => detective.IsOnBriefingTrip, 120);
        var heading = detective.TargetPoint;

        // The keys are copied first, because collecting an item changes the set of spawned items
        // during the loop.
        foreach (var item in game.Get<CollectionSpawnSystem>().GetSpawnedItems().Keys.ToList()) item.Collect();

        Assert.Same(heading, detective.TargetPoint);
        game.RunUntil(() => detective.IsInBriefing, 180);
        game.RunUntil(() => !detective.IsOnBriefingTrip, 180);
        // An ended trip must also have given up its place in the queue.
        Assert.Null(game.Get<RoomQueueSystem>().GetBlock(detective));
    }

    [Fact]
    public void OfferCharactersComeWithTheirCardsAndAreBackAfterARestart()
    {
        using var game = HeadlessGame.Start();
        foreach (var id in new[] { 18, 19, 20 }) game.Hire(id);
        game.Run(10);
        game.Restart();
        // Characters are not restored with the restart itself, so they get time to appear before
        // the three rooms are checked.
        game.Run(25);

        Assert.All([4, 6, 15], room =>
            Assert.True(game.Get<OffersCardCharacterSpawnSystem>().GetAssignedCardCharacterView(room)?.IsLive));
    }

    /// <summary>
    /// The short spawn time fills the scene with evidence quickly, which StartWithEvidence waits
    /// for.
    /// </summary>
    private static HeadlessOptions EvidenceOptions => new() { Balance = balance => balance.SignatureSpawnTime = 1 };

    private static HeadlessGame StartWithBriefings(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.Get<TycoonRoomBuySystem>().Unlock(game.Get<TycoonRoomFactory>().GetById(BriefingRoom)!);
        game.Run(2);
        game.CloseWindows();
        return game;
    }

    private static HeadlessGame StartWithEvidence(HeadlessGame game)
    {
        game.Get<GameFlags>().Set(GameFlag.SignaturesUnlocked);
        game.RunUntil(() => game.Get<CollectionSpawnSystem>().GetSpawnedItems().Count == game.Balance.MaxSignatureOnScene);
        return game;
    }

    private static CardCharacterBehavior Assign(HeadlessGame game)
    {
        // The card has to be owned before it can be assigned to the room. The behaviour exists as
        // soon as the assignment returns, so no time needs to pass before the lookup.
        game.HireVeteran(2);
        game.Get<TycoonRoomFactory>().GetById(3)!.AddAutomateCard(2);
        return (CardCharacterBehavior)game.Get<CharacterLogicSystem>().GetLogic(CharacterBehaviourType.CardCharacter)!;
    }

    /// <summary>
    /// The card id and the behaviour type must belong together: a mismatch gives null or a failed
    /// cast.
    /// </summary>
    private static T Offer<T>(HeadlessGame game, int cardId, CharacterBehaviourType type) where T : OfferCharacterBehaviour
    {
        game.Hire(cardId);
        return (T)game.Get<CharacterLogicSystem>().GetLogic(type)!;
    }
}
