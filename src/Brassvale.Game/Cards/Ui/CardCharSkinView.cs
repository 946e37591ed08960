namespace Brassvale.Game.Cards;

/// <summary>A portrait that is grey and padlocked while its outfit is locked.</summary>
public sealed class CardCharSkinView : BaseUIView
{
    private readonly UiImage _lock = new UiImage("Lock").Size(130).At(Anchors.TopRight, 0, -40).Hidden();

    public CardCharSkinView() => this.With(AvatarImage.Cover(), _lock);

    public UiImage AvatarImage { get; } = new();

    public void Redraw(string spriteName, bool isUnlocked) =>
        (AvatarImage.SpriteName, AvatarImage.Grey, _lock.Active) = (spriteName, !isUnlocked, !isUnlocked);
}
