namespace Brassvale.Game.Store;

/// <summary>A banner inside another window that leads to the store, at one of its groups.</summary>
public sealed class OpenStoreWindowButton : BaseUIView
{
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private readonly BaseButton _button = new BaseButton().StyledAsCard(Theme.Premium);
    private readonly UiLabel _text1 = Kit.Outlined(null, Theme.TextSize).Left().Wrapped();
    private readonly UiLabel? _text2;
    private readonly string _key1;
    private readonly string? _key2;

    /// <param name="storeTab">The group to scroll to; <see cref="GameParamType.None"/> for the top.</param>
    public OpenStoreWindowButton(GameParamType storeTab, string icon, string key1, string? key2 = null)
    {
        (StoreTab, _key1, _key2) = (storeTab, key1, key2);
        if (key2 != null) _text2 = Kit.Caption().Colored(Theme.White).Left().Wrapped();
        _button.With(Kit.Row(Kit.Icon(icon, 120), Kit.Column(_text1, _text2).Gap(4).Grow(), Kit.Icon("Chevron", 72))
            .Gap(24).Pad(28, 20));
        this.AsColumn().AlignItems(UiAlign.Stretch).With(_button);
    }

    public GameParamType StoreTab { get; }

    /// <summary>The pair that the video windows show: the no-ads offer, or the store once ads are gone.</summary>
    public static (OpenStoreWindowButton Store, OpenStoreWindowButton NoAdsBought) ForVideoWindow() => (
        new(GameParamType.NoAds, "HudNoAds", "STORE_BUTTON_NO_ADS", "STORE_BUTTON_NO_ADS_TEXT"),
        new(GameParamType.Hard, "HudStore", "STORE_BUTTON_MORE", "STORE_BUTTON_MORE_TEXT"));

    /// <summary>Shows the one of a video window's pair that fits whether the ads are gone; neither when hidden.</summary>
    public static void ShowPair((OpenStoreWindowButton Store, OpenStoreWindowButton NoAdsBought) pair, bool adsRemoved,
        bool hidden = false)
    {
        pair.NoAdsBought.Active = adsRemoved && !hidden;
        pair.Store.Active = !adsRemoved && !hidden;
        (adsRemoved ? pair.NoAdsBought : pair.Store).Redraw();
    }

    /// <summary>Cleared by a host that must never show the button.</summary>
    public bool Available { get; set; } = true;

    public BaseButton Button => _button;

    public void Init() => _button.SetCallback(OpenStore);

    public void SetCallback(Action callback) => _button.SetCallback(callback);

    public void UpdateLocalize()
    {
        _text1.Text = _key1.ToLocalized();
        _text2?.Text = _key2!.ToLocalized();
    }

    /// <summary>Only ever hides: the host decides when the button is shown.</summary>
    public void Redraw()
    {
        if (!Available || (StoreTab == GameParamType.NoAds && _flags.Has(GameFlag.AllAdsRemoved))) Active = false;
    }

    private void OpenStore()
    {
        _windows.CloseAllWindows();
        _windows.OpenStoreAt(StoreTab);
    }
}
