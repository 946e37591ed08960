namespace Brassvale.Game.Pets;

/// <summary>A pet box on sale: its picture, name and price; a press shows what it may hold.</summary>
public sealed class PetBoxStoreItemUI : BaseUIView
{
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly int _id;
    private readonly UiImage _picture = Kit.Icon(null, 300);
    private readonly UiLabel _title = Kit.Heading();
    private readonly BaseButton _button = Kit.PriceButton();

    public PetBoxStoreItemUI(int id)
    {
        _id = id;
        _button.MinWidth = 300;
        this.With(Kit.Card(Kit.Framed(_picture, Theme.Lilac), _title, _button).Justify(UiJustify.Center).Width(560));
    }

    public int Id => _id;
    public InApp? Product { get; private set; }
    public BaseButton Button => _button;

    public void Init(InApp product)
    {
        Product = product;
        _picture.SpriteName = product.Config.Type.ToString();
        _button.SetText($"{product.Config.PriceType.ToParamText()}{product.Config.Price.ToFormattedString()}");
        _button.SetCallback(OnPressedBuyButton);
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        if (Product != null) _title.Text = Product.Config.Type.ToString().ToUpperInvariant().ToLocalized();
    }

    public void OnPressedBuyButton()
    {
        if (Product != null) _windows.OpenWindow<PetBoxInfoWindow>(Product);
    }
}
