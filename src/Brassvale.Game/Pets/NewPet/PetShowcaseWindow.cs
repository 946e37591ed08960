namespace Brassvale.Game.Pets;

/// <summary>A pet shown large over the game, with its own sound, until the player taps on.</summary>
public abstract class PetShowcaseWindow : BaseWindow
{
    protected PetShowcaseWindow() => OverStack();

    public BaseButton ContinueButton { get; } = Kit.Button("TAP_TO_CONTINUE", Theme.Buy).Width(700);

    protected UiImage Icon { get; } = Kit.Icon(null, 560);

    public override void Init()
    {
        ContinueButton.SetCallback(Close);
        OpenSoundType = GameSoundType.NewPetSound;
        base.Init();
    }
}
