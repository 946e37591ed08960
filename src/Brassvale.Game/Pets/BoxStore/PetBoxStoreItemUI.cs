namespace Brassvale.Game.Pets;

/// <summary>A pet box on sale: its picture, name and price; a press shows what it may hold.</summary>
public sealed class PetBoxStoreItemUI(int id) : BaseStoreItemUI(id, null, Theme.Lilac)
{
    [Inject] private readonly WindowsSystem _windows = null!;

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        Picture.SpriteName = inApp.Config.Type.ToString();
        Text2 = $"{inApp.Config.PriceType.ToParamText()}{inApp.Config.Price.ToAmountString()}";
        UpdateLocalization();
    }

    public override void UpdateLocalization()
    {
        if (InApp != null) Text1.Text = InApp.Config.Type.ToString().ToUpperInvariant().ToLocalized();
        base.UpdateLocalization();
    }

    public override void OnPressedBuyButton()
    {
        if (InApp != null) _windows.OpenWindow<PetBoxInfoWindow>(InApp);
        base.OnPressedBuyButton();
    }
}
