namespace Brassvale.Game.Ui;

public partial class BaseButton
{
    private readonly List<UiLabel> _texts = [];
    private BlindEffect? _blindEffect;

    public UiImage? Image { get; set; }

    /// <summary>Painted by state, as is <see cref="Front"/>.</summary>
    public UiShape? Back { get; set; }
    public UiGraphic? Front { get; set; }
    public Color InteractableColorBack { get; set; } = Color.White;
    public Color InteractableColorFront { get; set; } = Color.White;
    public Color UnInteractableColorBack { get; set; } = Theme.Disabled;
    public Color UnInteractableColorFront { get; set; } = Theme.Disabled;

    /// <summary>The first is the main label.</summary>
    public IReadOnlyList<UiLabel> Texts => _texts;

    /// <summary>Gives a label the next index and answers it; placing it in the tree is up to the caller.</summary>
    public UiLabel AddText(UiLabel label)
    {
        _texts.Add(label);
        return label;
    }

    public void SetText(string text) => SetText(0, text);

    public void SetText(int index, string text)
    {
        if (index >= 0 && index < _texts.Count) _texts[index].Text = text;
    }

    public void SetTextColor(int index, Color color)
    {
        if (index >= 0 && index < _texts.Count) _texts[index].Color = color;
    }

    /// <summary>Writes an icon and an amount on the main label.</summary>
    public void SetPrice(GameParamType currency, double amount) => SetText(Kit.Price(currency, amount));

    public BaseButton SetSprite(Sprite? sprite)
    {
        Image?.Sprite = sprite;
        return this;
    }

    public void ShowImage() => Image?.SetActive(true);

    public void HideImage() => Image?.SetActive(false);

    public void SetColors(bool interactable)
    {
        Back?.Color = interactable ? InteractableColorBack : UnInteractableColorBack;
        Front?.Color = interactable ? InteractableColorFront : UnInteractableColorFront;
    }

    public void RestoreColors() => SetColors(true);

    public void SetUnInteractableColors() => SetColors(false);

    /// <summary>Paints the button as off, whatever the name suggests.</summary>
    public void SetInteractableColor() => SetColors(false);

    /// <summary><see cref="Color.Clear"/> leaves a part as it is.</summary>
    public void SetColors(Color image, Color back, Color front)
    {
        Paint(Image, image);
        SetColorBack(back);
        SetColorFront(front);
    }

    public void SetColorFront(Color color) => Paint(Front, color);

    public void SetColorBack(Color color) => Paint(Back, color);

    public void SetBlind(bool value) => (_blindEffect ??= Find<BlindEffect>(includeInactive: true))?.Init(value);

    private static void Paint(UiGraphic? graphic, Color color)
    {
        if (color != Color.Clear) graphic?.Color = color;
    }
}
