/*
 * Covers the cloud save from sign-in to the choice between two saves. RecordingServices stands in
 * for the platform, so sign-in, network state and uploaded saves can be set and read by the tests.
 * AuthCloudSystem reports each attempt to sync through OnRestoreSavesCompleted, while the windows
 * are worked by clicks as a player would.
 */
namespace Brassvale.Game.Tests;

public sealed class CloudSaveTests
{
    [Fact]
    public void TheCloudSaveIsOfferedOncePerInstallation()
    {
        var services = new RecordingServices();
        using var game = HeadlessGame.Start(services.With());
        var (auth, window) = (game.Container.Create<AuthCloudSystem>(), game.Window<SyncSavesWindow>());
        List<bool> restored = [];
        auth.OnRestoreSavesCompleted += restored.Add;
        auth.TrySyncCloud();
        auth.TryAuth();
        auth.TrySyncCloud();
        game.Run(1);
        game.Click(window.LoadButton);
        Assert.Contains(window.SaveItem.FindAll<UiLabel>(), label => label.Text == "<1m");
        game.Click(window.SaveItem.ActionButton);
        game.Click(window.ApplyButton);
        auth.TrySyncCloud();

        // One result for each TrySyncCloud: false before signing in, true once the save was chosen
        // and applied in the window, and false again because the offer has been made.
        Assert.Equal([false, true, false], restored);
        Assert.Equal((1, false), (game.Store.GetInt("INSTALLED"), window.IsLive));

        auth.LoadSaveToCloud("first");
        auth.LoadSaveToCloud("second");
        // The cloud holds one save, and a later upload replaces the earlier.
        Assert.Equal("second", auth.GetCloudSaveJson());
    }

    [Theory]
    [InlineData(Language.EN, "12/4/2030")]
    [InlineData(Language.DE, "4.12.2030")]
    [InlineData(Language.KO, "2030. 12. 4.")]
    public void ASaveShowsItsDatesInTheOrderOfTheLanguage(Language language, string created)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language });
        var item = new SaveSelectItemUi(PackedSaveType.LocalSave);
        // Day 4 and month 12 cannot be mistaken for each other, so a wrong order shows. The other
        // date is the Unix epoch, which keeps its label from matching the expected text.
        item.InitItem(new PackedSaveData(new DateTimeOffset(2030, 12, 4, 9, 0, 0, TimeSpan.Zero), DateTimeOffset.UnixEpoch, 3725));
        Assert.Contains(item.FindAll<UiLabel>(), label => label.Text == created);
    }

    [Fact]
    public void WithoutANetworkNobodyIsSignedIn()
    {
        var services = new RecordingServices { Network = Reachability.NotConnected };
        using var game = HeadlessGame.Start(services.With());
        var auth = game.Container.Create<AuthCloudSystem>();
        auth.TryAuth();
        // The upload is tried in spite of the failed sign-in, to show that nothing reaches the
        // cloud.
        auth.LoadSaveToCloud("save");
        Assert.False(auth.IsAuthenticated);
        Assert.Empty(services.Cloud);
    }

    [Theory]
    [InlineData(PackedSaveType.LocalSave)]
    [InlineData(PackedSaveType.CloudSave)]
    public void ChoosingASaveTakesThreeSecondsAndTheCloudsReloads(PackedSaveType type)
    {
        using var game = HeadlessGame.Start();
        // Opened without a callback to report to, the window does not stay open.
        Assert.False(game.Open<SaveSelectWindow>().IsLive);
        // The level's root is kept from before the choice; whether it is destroyed afterwards
        // tells if the level was reloaded.
        var (level, done) = (game.Get<LevelSystem>().SceneRoot, 0);
        var window = game.Open<SaveSelectWindow>(new Action(() => done++));
        // The enum value serves as the index, so the window's items have to stand in the order of
        // PackedSaveType.
        game.Click(window.Items[(int)type].ActionButton);
        // Pressed at once, the button does nothing yet; the same press after the wait below brings
        // up the success window.
        game.Click(window.ConfirmButton);
        Assert.False(game.Window<SyncSuccessWindow>().IsLive);

        game.Run(2);
        game.Click(window.ConfirmButton);
        game.Click(game.Window<SyncSuccessWindow>().OkButton);
        game.RunUntil(() => game.IsPlaying);
        // The callback runs once for either save, but only the cloud's replaces the level.
        Assert.Equal((1, type == PackedSaveType.CloudSave), (done, level.IsDestroyed));
        Assert.Empty(game.ShownWindows);
        Assert.True(game.Open<GameSettingsWindow>().IsLive);
    }
}
