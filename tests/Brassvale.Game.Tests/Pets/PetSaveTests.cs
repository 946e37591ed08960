/*
 * Checks what a pet keeps across a restart, a merge or an older save record, and how the pets feed
 * the missions window and the HUD badge. Each test starts from PetPlay.WithFirstPet, a headless
 * game with one pet, then changes the pets or the stored record and in several cases restarts the
 * game. After a restart the pets are looked up again through game.Pets(), so that the checks see
 * restored state and not objects held from before.
 */
namespace Brassvale.Game.Tests;

public class PetSaveTests
{
    [Fact]
    public void ARestoredPetKeepsGrowingHungryAtItsOwnRateOnly()
    {
        using var game = PetPlay.WithFirstPet();
        game.Restart();
        var pet = game.Pets().Pets[0];
        var satiety = pet.Data.Satiety!;
        // If something besides the pet also advanced this progress, the gain after 60 seconds
        // would come out above HungerRate * 60.
        Assert.Equal((pet.GetNeedSatietyValue(), false), (satiety.TargetValue, satiety.Updatable));
        var before = satiety.CurrentValue;

        game.Run(60);

        Assert.Equal(pet.HungerRate * 60, satiety.CurrentValue - before, 0.05f);
        // A rate of zero would let the comparison above pass with no hunger at all.
        Assert.True(pet.HungerRate > 0);
    }

    [Fact]
    public void APetMissingItsHungerAtLoadGetsOneThatOnlyItAdvances()
    {
        using var game = PetPlay.WithFirstPet();
        var progresses = game.Get<GameProgressFactory>();
        progresses.RemoveProgress(progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.PetSatiety, 1));
        game.Restart();

        var pet = game.Pets().Pets[0];
        var before = pet.Data.Satiety!.CurrentValue;
        game.Run(50);
        Assert.Equal(pet.HungerRate * 50, pet.Data.Satiety.CurrentValue - before, 0.05f);
    }

    [Fact]
    public void ANewPetTakingTheNumberOfAMergedOneStartsWithItsOwnHunger()
    {
        using var game = PetPlay.WithFirstPet();
        var pets = game.Pets();
        var (given, also) = (pets.AddPet(1)!, pets.AddPet(1)!);
        // Fills the hunger of a pet about to be merged away, so a value left behind under its
        // number would show up as the target instead of the starting 30.
        given.Data.Satiety!.SetCurrent(given.Data.Satiety.TargetValue);
        game.Get<PetsMergeSystem>().MergePets(pets.Pets[0], [given, also]);

        var fresh = pets.AddPet(2)!;

        Assert.Equal(given.Index, fresh.Index);
        Assert.Equal(30, fresh.Data.Satiety!.CurrentValue, 3);
        Assert.True(fresh.Data.Satiety.IsActive);
    }

    [Fact]
    public void TheOlderRecordIsCarriedIntoTheNewListAndBothAreKept()
    {
        using var game = PetPlay.WithFirstPet();
        const string old = """{"Pets":[{"Id":1,"Index":1,"Level":3},{"Id":2,"Index":1,"Level":2},{"Id":3,"Index":1,"Level":1}],"""
            + "\"PetsNew\":[],\"AvailableMissionsAmount\":1}";
        game.Store.SetString(PetSystem.KEY, old);
        game.Store.Flush();
        // The record written by hand has to be what the next start reads, hence the flush and the
        // restart by kill.
        game.Restart(kill: true);

        var pets = game.Pets();
        // Id and Index trade places on the way into the new list: the old entry with Id 2, Index
        // 1, Level 2 comes back as Id 1, Index 2, Level 2.
        Assert.Equal([(1, 1, 3), (1, 2, 2), (1, 3, 1)], pets.Pets.Select(pet => (pet.Id, pet.Index, pet.Data.Level)));
        Assert.Equal(game.Balance.PetsMissionsAvailableAmount, pets.GetAvailableMissionAmount());
        Assert.Equal([1, 2, 3], pets.Data.Pets.Select(pet => pet.Id));
        Assert.Equal(4, pets.Data.MissionsConfigs.Count);
    }

    [Fact]
    public void TheNewListAloneFillsTheOlderOneWithItsFirstThree()
    {
        using var game = PetPlay.WithFirstPet();
        foreach (var id in new[] { 2, 3, 4, 5 }) game.Pets().AddPet(id);
        game.Restart();

        var data = game.Pets().Data;
        Assert.Equal((5, 5), (game.Pets().Pets.Count, data.PetsNew.Count));
        Assert.Equal([(1, 1), (2, 2), (3, 3)], data.Pets.Select(pet => (pet.Id, pet.Index)));
        Assert.Same(game.Pets().Pets[0], game.Pets().CurrentPet);
    }

    [Fact]
    public void AWatchedVideoGivesAStartThatTheIdleCardsOfferAtOnce()
    {
        using var game = PetPlay.WithFirstPet();
        game.Pets().Data.AvailableMissionsAmount = 0;
        var missions = game.OpenFromHud<PetsMissionsWindow>();
        var go = missions.Cards[0].GetTutorialButton(0);
        Assert.False(go.Interactable);

        game.Click(missions.AdButton);

        Assert.Equal(1, game.Pets().GetAvailableMissionAmount());
        Assert.True(go.Interactable);
    }

    [Fact]
    public void TheBadgeCountsClaimableMissionsAndAffordableTrainingsOnceThePetsAreOpen()
    {
        using var game = PetPlay.WithFirstPet();
        var pets = game.Pets();
        var badges = game.Get<BadgesFactory>();
        Assert.Equal(0, badges.GetCount(BadgeNotificationType.Pets));
        pets.AddExp(10);
        Assert.Equal(1, badges.GetCount(BadgeNotificationType.Pets));

        // The experience is still held here, so the drop to zero comes from the flag alone.
        game.Get<GameFlags>().Remove(GameFlag.PetsOpened);
        Assert.Equal(0, badges.GetCount(BadgeNotificationType.Pets));
    }
}
