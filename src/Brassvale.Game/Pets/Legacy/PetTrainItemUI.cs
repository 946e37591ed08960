namespace Brassvale.Game.Pets;

/// <summary>A training of the first pets window; it only shows its name and its cost.</summary>
public sealed class PetTrainItemUI : BaseUIView
{
    private readonly UiLabel _title = Kit.Heading();
    private readonly UiLabel _cost = Kit.Caption("COST");

    public PetTrainItemUI() => this.With(Kit.Card(_title, _cost));

    public PetInventoryItemConfig? Config { get; private set; }
    public string Title => _title.Text;

    public void Init(PetInventoryItemConfig? config)
    {
        Config = config;
        Active = config != null;
        if (config != null) _title.Text = $"PET_TRAINING_{config.Id}".ToLocalized();
    }
}
