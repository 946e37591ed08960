namespace Brassvale.Game.Store;

/// <summary>A dialog that gives something for one rewarded video, or lets the player say not yet.</summary>
public abstract class VideoOfferWindow : BaseWindow
{
    [Inject] private readonly AdSystem _ad = null!;

    protected VideoOfferWindow(string? watchToken = null)
    {
        YesButton = Kit.AdButton(watchToken);
        AdWatch = YesButton.Attach(new AdButtonWatch());
    }

    public WaitingBaseButton YesButton { get; }
    public BaseButton NoButton { get; } = Kit.Button("NOT_YET");

    protected AdSystem Ad => _ad;
    protected AdButtonWatch AdWatch { get; }

    public override void Init()
    {
        NoButton.SetCallback(Close);
        YesButton.SetCallback(OnPressedYes);
        base.Init();
    }

    public override void Close()
    {
        AdWatch.Stop();
        base.Close();
    }

    /// <summary>The two answers, side by side at the foot of the dialog.</summary>
    protected UiNode Answers() => Kit.Row(NoButton, YesButton.Grow());

    /// <summary>Keeps the watch button waiting until a video can be had.</summary>
    protected void WaitForVideo() => AdWatch.WaitFor(_ad.AdIsAvailable);

    /// <summary>Plays the video; the watch button is already shut against a second press.</summary>
    protected abstract void ShowVideo();

    private void OnPressedYes()
    {
        YesButton.SetInteractable(false);
        ShowVideo();
    }
}
