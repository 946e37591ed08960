/*
 * Draws one pet of a list at a fixed size and reports a press through OnItemPressed, leaving the
 * response to its owner. The owner binds a pet with Init, passes the point balance and sprite
 * names to Redraw, and unbinds with Reset. The card subscribes to no pet events, so the owner has
 * to call Redraw or RedrawBadge when something changes.
 */
namespace Brassvale.Game.Pets;

/// <summary>A pet's card in the pets list: its picture on its quality's ground, stars, level and a training badge.</summary>
public class PetItemUiNew : BaseCullingCard
{
    public const float CardWidth = 270, CardHeight = 330;
    private const float PictureSize = 196;

    protected UiLabel StarsText { get; } = Kit.Caption();
    protected UiLabel LevelText { get; } = Kit.Outlined(null, Theme.SmallSize);
    protected UiImage IconImage { get; } = new() { Fit = ImageFit.Contain };
    protected UiImage QualityBack { get; } = new() { Fit = ImageFit.Stretch };
    protected UiShape Badge { get; } = Kit.Badge();
    protected UiShape SelectionMark { get; } = new UiShape(Color.Clear, Theme.CardRadius).Bordered(Theme.Gold, 12);

    public PetItemUiNew()
    {
        Button = new BaseButton { UnInteractableColorBack = Theme.White }.Size(CardWidth, CardHeight);
        Button.With(
            // The level sits under the picture: over it, a long word hid the pet's head.
            new UiShape(Theme.Well, 30).Size(PictureSize).Clipped().With(QualityBack.Cover(), IconImage.Cover(14)).At(Anchors.Top, 0, -12),
            LevelText.Width(CardWidth - 20).At(Anchors.Top, 0, -PictureSize - 14),
            StarsText.Width(CardWidth - 20).At(Anchors.Bottom, 0, 12),
            SelectionMark.Cover().Hidden(),
            Badge);
        MainContainer.With(Kit.CardFace(Theme.White).Cover(), Button).Size(CardWidth, CardHeight);
        this.Size(CardWidth, CardHeight);
    }

    public event Action<PetItemUiNew>? OnItemPressed;

    public BaseButton Button { get; }
    public PetConfig? Config { get; private set; }
    public bool IsEmpty { get; private set; } = true;
    public bool IsSelected { get; private set; }
    public Pet? PetData { get; private set; }
    public bool ShowsBadge => Badge.Active;

    /// <summary>
    /// Null data marks the card empty but keeps an earlier Config, which lets Redraw show the given
    /// sprite in grey. The badge stays hidden until the next redraw, because the point balance is
    /// not known here.
    /// </summary>
    public virtual void Init(Pet? data)
    {
        (Config, IsEmpty, PetData) = (data?.Config ?? Config, data is null, data);
        Button.SetCallback(Pressed);
        Badge.Active = false;
    }

    /// <summary>
    /// Drops only the pet and the selection. Config, the texts and the OnItemPressed subscribers
    /// stay, so a reused card needs Init and Redraw again.
    /// </summary>
    public virtual void Reset()
    {
        (IsEmpty, PetData) = (true, null);
        ChangeSelectedState(false);
    }

    public void ChangeSelectedState(bool isSelected)
    {
        IsSelected = isSelected;
        SelectionMark.Active = isSelected;
    }

    public virtual void Pressed()
    {
        if (PetData != null) OnItemPressed?.Invoke(this);
    }

    public virtual void Redraw(int petsExp, string? petSprite, string? qualityBackSprite)
    {
        // Set ahead of the Config check, so the ground changes even on a card that has no Config
        // and skips the rest.
        QualityBack.SpriteName = qualityBackSprite;
        if (Config is null) return;
        if (PetData is { } pet)
        {
            IconImage.Grey = false;
            RedrawBadge(petsExp);
            StarsText.Text = PetLooks.Stars(pet.Data.Stars);
            LevelText.Text = PetLooks.LevelSuffix(pet.Data.Level).Trim();
        }
        else IconImage.Grey = true;

        (IconImage.SpriteName, IconImage.Color, Active) = (petSprite, Theme.White, true);
    }

    /// <summary>
    /// Hides the badge when the pet or Config is missing. With a price of 20, 20 points show it and
    /// 19 do not.
    /// </summary>
    public void RedrawBadge(int currentExp) =>
        Badge.Active = Config != null && PetData is { } pet && currentExp >= pet.GetNeedTrainExpValue();

    public virtual void UpdateLocalization() { }

    public BaseButton GetTutorialButton() => Button;
}
