namespace Brassvale.Game.Framework;

/// <summary>An aid for laying out a window before its pictures exist. The game never calls it.</summary>
public sealed class DefaultSpriteSetter(Sprite sprite) : Component
{
    public List<UiImage> NotCompletedImages { get; private set; } = [];

    public void SetDefaultSprites()
    {
        foreach (var image in FindEmpty()) image.Sprite = sprite;
    }

    public void ShowNotCompleted()
    {
        NotCompletedImages = FindEmpty();
        foreach (var image in NotCompletedImages) Log.Info(image.ToString());
    }

    private List<UiImage> FindEmpty() => Node.FindAll<UiImage>(includeInactive: true).FindAll(image => image.Sprite is null);
}
