namespace Brassvale.Game.Ui;

/// <summary>A control inside a window that other systems find by its kind, to lock it, point at it or fly to it.</summary>
public class BaseGamePlayElement : BaseUIView
{
    private BlindEffect? _blindEffect;
    private Node? _parent;
    private Vector2 _defaultPos;
    private Color _defaultColor = Color.White;

    public BaseGamePlayElement(GamePlayElement type = GamePlayElement.None) => Type = type;

    public int Id { get; set; } = -1;
    public bool AlwaysVisible { get; set; }
    public GamePlayElement Type { get; set; }
    public BaseButton? Button { get; set; }

    /// <summary>Greyed while locked.</summary>
    public UiNode? LockIcon { get; set; }

    /// <summary>Takes the lock colour.</summary>
    public UiGraphic? LockBack { get; set; }

    internal BaseWindow? Owner { get; set; }

    protected WindowsSystem Windows { get; private set; } = null!;
    protected GameBalanceConfigs Balance { get; private set; } = null!;

    public virtual void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        Button?.SetCallback(OnPressedButton);
        (Windows, Balance, _parent, _defaultPos) = (windows, balance, Parent, Offset);
        _defaultColor = LockIcon != null && Button != null ? Button.InteractableColorBack : Color.White;
        _blindEffect = Find<BlindEffect>(includeInactive: true)?.Init(false);
    }

    /// <summary>Puts the element back after a tutorial has moved it.</summary>
    public virtual void RestorePosition()
    {
        SetParent(_parent);
        Offset = _defaultPos;
    }

    public virtual void OnPressedButton() { }

    /// <param name="material">The locked look, or null for the normal one.</param>
    /// <param name="hide">Whether <paramref name="value"/> also shows or hides the element.</param>
    public virtual void SetActive(bool value, Material? material, bool hide)
    {
        if (hide) Active = value;
        LockIcon?.Grey = material != null;
        LockBack?.Color = material?.Color ?? _defaultColor;
        (Button as HudButton)?.Padlock.SetActive(material != null);
    }

    public virtual void Deactivate() => Active = false;

    public virtual void UpdateLocalization() { }

    public void Blind(bool value) => _blindEffect?.SetActive(value);

    /// <summary>Makes a HUD button this element's face.</summary>
    protected HudButton UseFace(HudButton face)
    {
        (Button, LockIcon, LockBack) = (Add(face), face.Image, face.Back);
        return face;
    }
}
