/*
 * Follows the first pet from the rank that brings it, through its announcement, to the pets
 * window, and checks separately how a training item view shows and hides.
 */
namespace Brassvale.Game.Tests;

public class FirstPetTests
{
    [Fact]
    public void TheRankThatBringsTheFirstPetAnnouncesItAndOpensThePets()
    {
        using var game = HeadlessGame.Start();
        // Rank 13 is the last one without a pet, so the next rank must have a pet among its
        // rewards.
        game.SetRank(13);
        Assert.Empty(game.Pets().Pets);
        Assert.False(game.Get<GameFlags>().Has(GameFlag.PetsOpened));

        var next = game.Get<RankSystem>().NextRank!;
        Assert.Contains(next.Rewards, reward => reward.Type == GameParamType.Pet);
        // The rank is reached by raising prestige to the needed amount, so the windows a player
        // would see come up in their order.
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.SetValue(next.Exp, true);
        game.Run(2);
        var rank = game.Window<NewRankWindow>();
        Assert.Equal(next.Id, rank.Config?.Id);
        game.Run(1);
        game.Click(rank.ContinueButton);

        var announced = game.Then<NewPetWindow>();
        var pet = Assert.Single(game.Pets().Pets);
        // The window, the list and the current pet must all mean the same pet.
        Assert.Equal((pet.Id, pet), (announced.ShownId, game.Pets().CurrentPet));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.PetsOpened));
        game.Click(announced.ContinueButton);
        Assert.True(announced.IsClosed);

        game.Click(game.OpenFromHud<PetsMissionsWindow>().GetTutorialButton(0));
        Assert.Same(pet, game.Then<PetsWindowNew>().ShownPet);
    }

    [Fact]
    public void AnOldTrainingViewNamesItsItemAndHidesWithoutOne()
    {
        using var game = HeadlessGame.Start();
        var view = new PetTrainItemUI();
        view.Init(game.Balance.PetsItems[0]);
        Assert.True(view.Active);
        Assert.Equal("PET_TRAINING_1".ToLocalized(), view.Title);
        // Shows that the key was really translated; an untranslated key would satisfy the check
        // above too.
        Assert.NotEqual("PET_TRAINING_1", view.Title);

        // Initialising the same view with null hides it, so a view can be reused for an empty
        // slot.
        view.Init(null);
        Assert.False(view.Active);
    }
}
