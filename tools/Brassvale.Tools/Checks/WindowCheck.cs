namespace Brassvale.Tools;

/// <summary>Every window opens with its texts and pictures, in the narrowest frame and the wordiest languages.</summary>
internal static class WindowCheck
{
    public static IEnumerable<string> Run() =>
        from language in (Language[])[Language.DE, Language.RU]
        from problem in WindowSamples.Sweep(new HeadlessOptions { Language = language, Width = 450, Height = 800 })
        select $"{language} {problem}";
}
