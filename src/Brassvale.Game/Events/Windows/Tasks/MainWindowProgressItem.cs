namespace Brassvale.Game.Events;

/// <summary>One milestone of the strip: a dot that is ticked once the milestone is passed.</summary>
public sealed class MainWindowProgressItem : BaseUIView
{
    private readonly UiImage _mark = Kit.Icon("Check", 34).Hidden();

    public MainWindowProgressItem() => this.With(Kit.Disc(Theme.Well, 40).Bordered(Theme.White, 4).With(_mark.On(Anchors.Center)));

    public bool IsMarked => _mark.Active;

    public void ActivateMark() => _mark.Active = true;

    public void ClearMark() => _mark.Active = false;
}
