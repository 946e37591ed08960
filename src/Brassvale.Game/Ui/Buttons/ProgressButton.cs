/*
 * Shows or hides a backing node together with the button's third label, and can recolour the
 * button with its own pair of hard colours.
 */
namespace Brassvale.Game.Ui;

/// <summary>A button that can show a running job behind its labels.</summary>
public class ProgressButton : BaseButton
{
    public Node? ProgressBack { get; set; }
    public Color HardFrontColor { get; init; }
    public Color HardBackColor { get; init; } = Theme.Premium;

    public void SetHardColor() => SetColors(Color.Clear, HardBackColor, HardFrontColor);

    public void ShowProgressBack() => SwitchProgressBack(true);

    public void HideProgressBack() => SwitchProgressBack(false);

    private void SwitchProgressBack(bool shown)
    {
        ProgressBack?.SetActive(shown);
        // The third label is optional: with two or fewer, only the backing is switched.
        if (Texts.Count > 2) Texts[2].Active = shown;
    }
}
