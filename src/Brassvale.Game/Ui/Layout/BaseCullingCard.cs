namespace Brassvale.Game.Ui;

/// <summary>A list card whose content is switched off while far out of view. The card itself keeps its place.</summary>
public abstract class BaseCullingCard : BaseUIView
{
    protected BaseCullingCard() => MainContainer = Add(new UiNode("Content"));

    public bool IsShowing => MainContainer.Active;

    protected UiNode MainContainer { get; }

    public virtual void Init() { }

    public virtual void Show() => MainContainer.Active = true;

    public virtual void Hide()
    {
        MinHeight = Size.Y;
        MainContainer.Active = false;
    }
}
