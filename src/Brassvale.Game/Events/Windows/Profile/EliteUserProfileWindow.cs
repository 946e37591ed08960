namespace Brassvale.Game.Events;

/// <summary>The player's profile as an event location shows it.</summary>
public sealed class EliteUserProfileWindow : UserProfileWindow
{
    public EliteUserProfileWindow() => Frame.InEventColour();

    // The event writes the top rank as the word itself, in every language.
    protected override void ShowTopRank(UiLabel label) => label.Text = "MAX";
}
