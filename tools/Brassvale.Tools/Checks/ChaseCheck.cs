namespace Brassvale.Tools;

/// <summary>The challenges can be won and shown: numbered rows, fair targets, streets and faces for all of them.</summary>
internal static class ChaseCheck
{
    public static IEnumerable<string> Run()
    {
        // The tour also makes the pictures and templates known.
        foreach (var language in (Language[])[Language.DE, Language.RU])
            foreach (var problem in ChaseSamples.Tour(new HeadlessOptions { Language = language, Width = 450, Height = 800 }))
                yield return $"{language} chase {problem}";

        var balance = GameBalanceConfigs.Load().DefaultBalance;
        var runner = new GameResources().WithRunner().RunnerConfig;
        var rows = balance.MiniGames;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Id != i + 1) yield return $"MiniGames: row {i + 1} has the Id {row.Id}";
            if (row.Power <= 0 || row.PowerK <= 0) yield return $"MiniGames {row.Id}: the opponent has no power";

            // Against an equal power the target must be within reach of the time, even with the paid extra time.
            if (row.PowerK * balance.TapGamePowerK >= 4 * balance.TapGameDuration)
                yield return $"MiniGames {row.Id}: {row.PowerK * balance.TapGamePowerK} taps cannot be made in time";
            if (row.Stages.Count == 0) yield return $"MiniGames {row.Id}: no rewards";
            if (runner.GetConfigById(Math.Max(row.VisualConfigId, 1)) is null)
                yield return $"MiniGames {row.Id}: no street for VisualConfigId {row.VisualConfigId}";
            if (row.BossId > 0 && (Sprites.Find($"Boss{row.BossId}") is null || Sprites.Find($"Boss{row.BossId}Icon") is null))
                yield return $"MiniGames {row.Id}: no face for boss {row.BossId}";
        }

        foreach (var entry in runner.EnvironmentViewConfigs)
            foreach (var chunk in entry.Chunks)
                if (!Templates.Paths.Contains(chunk)) yield return $"RunnerConfig {entry.LocationId}: no street piece \"{chunk}\"";
        if (balance.LevelConfigs.Find(row => row.SceneName == LoadMiniGameComponent.SceneName) is not { LevelType: LevelType.TapRunner })
            yield return $"LevelConfigs: no TapRunner row for \"{LoadMiniGameComponent.SceneName}\"";
        if (Sprites.Find("avatar_runner") is null) yield return "No sprite \"avatar_runner\"";

    }
}
