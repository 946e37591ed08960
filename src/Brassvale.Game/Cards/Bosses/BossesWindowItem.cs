/*
 * Compares one boss's id with the current level and links the poster to the boss's file. Init
 * stores the config once; Redraw runs on each opening because the level may have changed, and
 * StopAnimation ends the endless sway on closing.
 */
namespace Brassvale.Game.Cards;

/// <summary>A wanted poster: arrested for a past location, wanted for this one, anonymous for those to come.</summary>
public sealed partial class BossesWindowItem : BaseUIView
{
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private Tween? _sway;

    public BossInfoConfig? Config { get; private set; }

    public void Init(BossInfoConfig? config)
    {
        Config = config;
        Button.SetCallback(OnPressedAvatar);
    }

    public void Redraw()
    {
        var current = _levels.GetLevelId();
        // On level 3, boss 2 is arrested, boss 3 known but wanted, boss 4 unknown. A null Config
        // makes both comparisons false, so that poster is unknown and wanted.
        var known = Config?.Id <= current;
        var arrested = Config?.Id < current;
        _name.Token = known ? Config!.Name : "UNKNOWN";
        _portrait.Redraw(known ? Config!.Sprite : null, arrested);
        _area.Text = $"{"LOCATION".ToLocalized()}: {Config?.Id.ToString() ?? "UNKNOWN".ToLocalized()}";
        var state = arrested ? "ARRESTED".ToLocalized().Painted(Theme.Good) : "WANTED".ToLocalized().Painted(Theme.Bad);
        _state.Text = $"{"STATE".ToLocalized()}: {state}";
        Button.SetInteractable(known);

        // Without this, a second redraw would start another sway on the same portrait.
        StopAnimation();
        if (known && !arrested)
            _sway = Tweens.Value(-2.5f, 2.5f, 0.9f, roll => _portrait.Roll = roll, this).SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _sway?.Kill();
        _portrait.Roll = 0;
    }

    private void OnPressedAvatar()
    {
        _windows.CloseWindow<BossesWindow>();
        _windows.OpenWindow<BossCardInfoWindow>(Config);
    }
}
