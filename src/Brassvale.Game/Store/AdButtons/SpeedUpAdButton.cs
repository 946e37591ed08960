namespace Brassvale.Game.Store;

/// <summary>
/// The speed-up offer of the periodic family: faster rooms and officers for a video. Nothing starts it, so it stays
/// hidden with its window.
/// </summary>
public sealed class SpeedUpAdButton : BaseAdButton
{
    [Inject] private readonly BoostSystem _boostSystem = null!;

    public SpeedUpAdButton() : base(new HudButton("Bolt", "SPEED_UP_BUTTON", Theme.Blue)) { }

    /// <summary>Never assigned in the shipped levels.</summary>
    public Boost? ClickerBoost { get; set; }

    public Boost? CharacterBoost { get; set; }

    public void PlayBoosts()
    {
        _boostSystem.PlayBoost(ClickerBoost);
        _boostSystem.PlayBoost(CharacterBoost);
    }

    public override void ShowWindow() => Windows.OpenWindow<SpeedUpWindow>();
}
