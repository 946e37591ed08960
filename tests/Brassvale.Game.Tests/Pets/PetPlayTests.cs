/*
 * Plays the pets through their windows as a player would, each test starting at the rank that
 * brings the first pet. The way in is the pets button on the station, which opens the missions,
 * and from there the pets window leads on to feeding, training, boxes and merging. The tests check
 * the windows and the pet system side by side, and three of them restart the game to see that the
 * result was saved. After a restart pets and missions are fetched again from the new game.
 */
namespace Brassvale.Game.Tests;

public class PetPlayTests
{
    [Fact]
    public void AFirstPetFromARankUpGoesOnAMissionThatIsClaimedAfterTimeAway()
    {
        using var game = PetPlay.WithFirstPet();
        var pet = Assert.Single(game.Pets().Pets);
        Assert.Equal(pet, game.Pets().CurrentPet);
        var scene = game.Get<PetSceneView>();
        Assert.Same(game.Get<GameResources>().GetPetConfig(PetSkin.Pet1, PetQuality.Common)!.Mesh, scene.View.ShownMesh);
        Assert.True(scene.View.Active);

        var missions = game.OpenFromHud<PetsMissionsWindow>();
        Assert.Equal([missions], game.ShownWindows);
        // Button 0 of a mission card opens the choice of a pet; button 1, used after the time
        // away, claims the reward.
        game.Click(missions.Cards[0].GetTutorialButton(0));
        var select = game.Window<MissionPetsSelectWindow>();
        Assert.False(select.StartButton.Interactable);
        game.Click(select.Items[0].Button);
        Assert.True(select.StartButton.Interactable);
        // The chosen pet leaves the list, and only then can the mission be started.
        Assert.False(select.Items[0].Active);
        game.Click(select.StartButton);
        var mission = game.Pets().GetMissionConfigByIndex(0);
        Assert.Equal((PetMissionState.Progress, 4), (mission.State, game.Pets().GetAvailableMissionAmount()));
        Assert.True(pet.IsSelected);
        // Copied before the claim, because claiming puts another mission in this slot and the old
        // rewards could no longer be read from it.
        var rewards = mission.Rewards.ConvertAll(reward => reward.Copy());

        // Eleven minutes pass while the game is closed, enough for the mission to complete without
        // being played.
        game.Restart(TimeSpan.FromMinutes(11));
        mission = game.Pets().GetMissionConfigByIndex(0);
        Assert.True(mission.IsCompleted, $"{mission.State} {mission.LeftTime}");
        missions = game.OpenFromHud<PetsMissionsWindow>();
        game.Click(missions.Cards[0].GetTutorialButton(1));

        // This is the object fetched before the claim, now showing mission 2 as inactive, so the
        // slot is refilled in place.
        Assert.Equal((2, PetMissionState.Inactive), (mission.Id, mission.State));
        Assert.True(game.Pets().Pets[0].IsFree);
        var points = (int)rewards.Where(reward => reward.Type == GameParamType.PetPoint).Sum(reward => reward.Amount);
        Assert.Equal(points, game.Pets().GetExp());
        var food = rewards.First(reward => reward.Type == GameParamType.PetItem);
        Assert.Equal((int)food.Amount, game.Get<PetInventorySystem>().GetItem(food.Id)!.Data.Amount);
    }

    [Fact]
    public void ThePetIsFedAndTrainedFromItsWindowAndStaysSoAfterARestart()
    {
        using var game = PetPlay.WithFirstPet();
        var pets = game.Pets();
        game.Get<PetInventorySystem>().AddItem(2, 2);
        // A training costs 10 at this level, so 25 points pay for two and leave 5.
        pets.AddExp(25);
        var pet = pets.Pets[0];
        var hunger = pet.Data.Satiety!.CurrentValue;

        game.Click(game.OpenFromHud<PetsMissionsWindow>().GetTutorialButton(0));
        var window = game.Then<PetsWindowNew>();
        Assert.Same(pet, window.ShownPet);
        game.Click(window.Tabs[1]);
        game.Click(window.Foods[0].Button);
        Assert.True(pet.Data.Satiety.CurrentValue < hunger - 30);
        // The pet starts with a happiness of 1 and the food adds 35.
        Assert.Equal(1 + 35, pet.Data.Happy);

        game.Click(window.TrainButton);
        game.Click(window.TrainButton);
        Assert.Equal((1, 2, 5), (pet.Data.Level, pet.Data.CurrentTrainAmount, pets.GetExp()));
        // The 5 points left are less than the price of a third training.
        Assert.False(window.TrainButton.Interactable);

        game.Click(window.CloseButton!);
        game.Then<PetsMissionsWindow>();
        game.Restart();
        var restored = game.Pets().Pets[0];
        // One of the two foods was eaten, so one is left after the restart, beside the training
        // count of 2 and the happiness of 36.
        Assert.Equal((1, 2, 36, 1), (restored.Data.Level, restored.Data.CurrentTrainAmount, restored.Data.Happy,
            game.Get<PetInventorySystem>().GetItem(2)!.Data.Amount));
        Assert.Equal(5, game.Pets().GetExp());
    }

    [Fact]
    public void ABoxBoughtWithGemsShowsItsOpeningAndAddsAPet()
    {
        using var game = PetPlay.WithFirstPet();
        var gems = game.Get<GlobalCurrencySystem>().GetCurrency(GameParamType.Hard)!;
        // The box costs 50 gems: 70 pay for one and leave 20, which is too little for the second
        // try below.
        gems.SetValue(70);

        game.Click(game.OpenFromHud<PetsMissionsWindow>().GetTutorialButton(0));
        game.Click(game.Then<PetsWindowNew>().GetPetsButton);
        var store = game.Then<PetsBoxWindow>();
        var group = Assert.Single(store.FindAll<PetsBoxStoreWindowGroup>());
        Assert.All(store.Boxes, box => Assert.True(box.IsUnder(group)));
        game.Click(store.Boxes[0].Button);
        var info = game.Window<PetBoxInfoWindow>();
        Assert.Equal(1, info.Box!.Id);
        game.Click(info.BuyButton);

        Assert.Equal((2, 20f), (game.Pets().Pets.Count, gems.Value));
        Assert.Equal(game.Pets().Pets[1], game.Pets().Pets.Last());
        // A new pet joins the end of the list but does not replace the current one.
        Assert.NotSame(game.Pets().Pets[1], game.Pets().CurrentPet);
        var opening = game.Window<PetBoxOpeningWindow>();
        Assert.Equal(PetBoxOpeningWindow.OpeningState.Idle, opening.State);
        game.Click(opening.TapButton);
        game.Run(1.8f);
        // At 1.8 seconds the opening may be in either state, and skipping must work from both.
        Assert.True(opening.State is PetBoxOpeningWindow.OpeningState.AnimatingRewards or PetBoxOpeningWindow.OpeningState.Presenting);
        game.Click(opening.SkipButton);
        Assert.Equal(PetBoxOpeningWindow.OpeningState.End, opening.State);
        // Two of the first three places are filled by this box; the third stays empty.
        Assert.Equal([true, true, false], opening.Items.Take(3).Select(item => item.IsFill));
        Assert.Equal("X1", opening.Items[1].CountText);
        game.Run(1.2f);
        game.Click(opening.TapButton);
        Assert.True(opening.IsClosed);

        // The second purchase is refused: pets and gems stay as they were, and the info window
        // stays open.
        game.Click(store.Boxes[0].Button);
        game.Click(info.BuyButton);
        Assert.Equal((2, 20f), (game.Pets().Pets.Count, gems.Value));
        Assert.True(info.IsLive);
    }

    [Fact]
    public void TwoAlikePetsAreGivenUpToRaiseTheChosenOneByAStar()
    {
        using var game = PetPlay.WithFirstPet();
        var pets = game.Pets();
        // With the first pet these make three of kind 1, one to raise and two to give up, beside
        // one of kind 3 that must not be offered for the merge.
        pets.AddPet(1);
        pets.AddPet(1);
        pets.AddPet(3);
        var target = pets.Pets[0];

        game.Click(game.OpenFromHud<PetsMissionsWindow>().GetTutorialButton(0));
        var window = game.Then<PetsWindowNew>();
        game.Click(window.Cards.First(card => card.PetData == target).Button);
        game.Click(window.MergeButton);
        var merge = game.Then<MergePetsWindow>();
        Assert.Same(target, merge.Target);
        Assert.False(merge.ListCards.Single(card => card.Data?.Id == 3).IsItemActive);
        var alike = merge.ListCards.Where(card => card.Data?.Id == 1).ToList();
        game.Click(alike[0].Button);
        // One pet given up is not enough; the button wakes only with the second.
        Assert.False(merge.MergeButton.Interactable);
        game.Click(alike[1].Button);
        Assert.True(merge.MergeButton.Interactable);
        game.Click(merge.MergeButton);

        var success = game.Window<PetMergeSuccessWindow>();
        // Of four pets two are used up, leaving the target with 2 stars and the pet of kind 3.
        Assert.Equal((2, 2), (target.Data.Stars, pets.Pets.Count));
        Assert.False(success.ContinueButton.Interactable);
        // The continue button is locked at first, so the test waits two seconds before clicking
        // it.
        game.Run(2);
        game.Click(success.ContinueButton);
        game.Then<PetsWindowNew>();

        game.Restart();
        Assert.Equal([(1, 2), (3, 1)], game.Pets().Pets.Select(pet => (pet.Id, pet.Data.Stars)));
    }
}
