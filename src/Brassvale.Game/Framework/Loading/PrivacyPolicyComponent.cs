namespace Brassvale.Game.Framework;

/// <summary>Has the privacy notice accepted once. No loader state lists it at present.</summary>
public sealed class PrivacyPolicyComponent(WindowsSystem windows, IKeyValueStore store) : BaseComponent
{
    public const string KEY = "PRIVACY_POLICY";

    private Action<BaseWindow>? _closed;

    public override void Start()
    {
        if (store.HasKey(KEY) || windows.OpenWindow<PrivacyPolicyWindow>() is not { } window) End();
        else window.Closed += _closed ??= Resumed<BaseWindow>(OnClosed);
    }

    private void OnClosed(BaseWindow window)
    {
        window.Closed -= _closed;
        store.SetInt(KEY, 1);
        End();
    }
}
