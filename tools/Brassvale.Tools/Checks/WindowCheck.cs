namespace Brassvale.Tools;

/// <summary>Every window opens with its texts and pictures, in the narrowest frame and the wordiest languages.</summary>
internal static class WindowCheck
{
    public static IEnumerable<string> Run() =>
        from language in (Language[])[Language.DE, Language.RU]
        let options = new HeadlessOptions { Language = language, Width = 450, Height = 800 }
        from problem in WindowSamples.Sweep(options).Concat(WindowSamples.SweepLegacy(options)).Concat(WindowSamples.SweepLegacyTycoon(options))
        select $"{language} {problem}";
}
