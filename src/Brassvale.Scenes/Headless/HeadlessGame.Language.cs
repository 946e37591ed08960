namespace Brassvale.Scenes;

public sealed partial class HeadlessGame
{
    /// <summary>Picks a language in its window, as a player does, and closes the windows again.</summary>
    public void ChooseLanguage(Language language)
    {
        var item = Open<LanguageWindow>().FindAll<LanguageItem>().Single(item => item.Language == language);
        Click(item.Button);
        CloseWindows();
    }
}
