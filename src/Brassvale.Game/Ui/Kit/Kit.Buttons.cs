/*
 * Builds the kit's buttons in two layers: factories create a button, and generic extensions dress
 * it, returning the same T so that a WaitingBaseButton or CloseWindowButton keeps its type through
 * the chain. Each look starts with Backed, which installs the face and records its colour, and
 * then adds layout, image and texts. Styling adds children and does not clear earlier ones, so
 * give a button one look only.
 */
namespace Brassvale.Game.Ui;

public static partial class Kit
{
    /// <summary>Blue unless told otherwise.</summary>
    public static BaseButton Button(string? token = null, Color? color = null, string? icon = null) =>
        new BaseButton().Styled(token, color, icon);

    /// <summary>Green, with a caption (label 1) above the price (label 0).</summary>
    public static BaseButton PriceButton(string? caption = null, Color? color = null) =>
        new BaseButton().StyledAsPrice(caption, color);

    public static WaitingBaseButton AdButton(string? token = null) => new WaitingBaseButton().Styled(token, Theme.Orange, "Tv");

    public static BaseButton IconButton(string icon, Color? color = null, float size = 120) =>
        new BaseButton().StyledAsIcon(icon, color, size);

    public static CloseWindowButton CloseButton() => new CloseWindowButton().StyledAsIcon("Close", Theme.Alert, 124);

    /// <summary>A card that can be pressed. It keeps its colour when it is not interactable.</summary>
    public static BaseButton CardButton(params IEnumerable<UiNode?> children) => new BaseButton().StyledAsCard().With(children);

    public static WindowTabView Tab(WindowTabType type, string? token, Node? container = null, string? icon = null) =>
        new(type, token, container, icon);

    public static UiSlider Slider()
    {
        var fill = new UiShape(Theme.Blue, UiShape.Pill);
        // The slider receives the very fill shape that is drawn inside the track. The outer height
        // of 110 leaves room for the knob of 100, which is much taller than the track of 44.
        return new UiSlider(new UiShape(Theme.Well, UiShape.Pill).Height(44).With(fill), fill,
            ButtonFace(Theme.Gold).Rounded(UiShape.Pill).Size(100)).Height(110);
    }

    /// <summary>Gives any kind of button the ordinary look.</summary>
    public static T Styled<T>(this T button, string? token = null, Color? color = null, string? icon = null) where T : BaseButton
    {
        // Bottom padding is 6 + 14 = 20 against 6 at the top, which centres the content on the
        // face above the lip.
        button.Backed(ButtonFace(color ?? Theme.Blue)).AsRow(14).Justify(UiJustify.Center).Pad(32, 6, 32, 6 + Theme.Lip);
        (button.Height, button.MinWidth) = (Theme.ButtonHeight, 280);
        return button.With(button.Image = icon is null ? null : Icon(icon, 92), button.AddText(ButtonText(token)));
    }

    public static T StyledAsPrice<T>(this T button, string? caption = null, Color? color = null) where T : BaseButton
    {
        button.Backed(ButtonFace(color ?? Theme.Buy)).AsColumn(-4).Justify(UiJustify.Center).Pad(24, 8, 24, 8 + Theme.Lip);
        (button.MinHeight, button.MinWidth) = (Theme.ButtonHeight, 340);
        // The order of the AddText calls numbers the labels, price 0 and caption 1, while With
        // decides the layout, caption first. Swapping these two lines would send prices to the
        // caption.
        var price = button.AddText(ButtonText(null));
        var heading = button.AddText(Outlined(caption, Theme.SmallSize));
        heading.Active = caption != null;
        return button.With(heading, price);
    }

    /// <summary>
    /// Lip, corners and picture follow the size: at 120 the lip is 12, the radius 38.4 and the icon
    /// 74.4. From 140 upwards the lip stays at Theme.Lip.
    /// </summary>
    public static T StyledAsIcon<T>(this T button, string icon, Color? color = null, float size = 120) where T : BaseButton =>
        button.Backed(ButtonFace(color ?? Theme.Blue, MathF.Min(size * 0.1f, Theme.Lip)).Rounded(size * 0.32f)).Size(size)
            .With(button.Image = Icon(icon, size * 0.62f).On(Anchors.Center, 0, size * 0.04f));

    public static T StyledAsCard<T>(this T button, Color? color = null) where T : BaseButton
    {
        // Backed sets only the interactable colour, so the other state has to be given the same
        // one here.
        button.UnInteractableColorBack = color ?? Theme.White;
        return button.Backed(CardFace(color ?? Theme.White)).AsColumn(10).Pad(20, 20, 20, 28);
    }

    /// <summary>Lays a shape under the button's content and makes it the back that is painted by state.</summary>
    public static T Backed<T>(this T button, UiShape back) where T : BaseButton
    {
        (button.Back, button.InteractableColorBack) = (button.Add(back.Cover()), back.Color);
        // Moves the back beneath children the button already has; otherwise it would cover them.
        back.SetAsFirstSibling();
        return button;
    }

    /// <summary>Sets the callback.</summary>
    public static T Does<T>(this T button, Action callback) where T : BaseButton => (T)button.SetCallback(callback);

    public static UiShape ButtonFace(Color color, float lip = Theme.Lip) =>
        new(color, Theme.ButtonRadius) { Lip = lip, Gloss = 0.2f };

    public static UiLabel ButtonText(string? token) => Outlined(token, 54);
}
