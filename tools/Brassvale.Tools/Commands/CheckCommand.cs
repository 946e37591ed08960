/*
 * Runs the content passes in the array's order, prints each distinct problem as it turns up, and
 * makes the exit code from the count: 0 for none, 1 otherwise.
 */
namespace Brassvale.Tools;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content and report every unknown name, broken reference and missing piece");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Func<IEnumerable<string>>[] passes =
        [
            TextCheck.Run, TextKeyCheck.Run, GlossaryCheck.Run, CaptionCheck.Run, SpriteCheck.Run, LevelCheck.Run, LevelCheck.RunJail,
            LevelCheck.RunFlowLocations, WindowCheck.Run, ChaseCheck.Run, FormOfAddressCheck.Run,
        ];
        var count = 0;
        // Distinct drops a line that two passes both report, so the count equals the lines
        // printed.
        foreach (var problem in passes.SelectMany(pass => pass()).Distinct())
        {
            Console.WriteLine(problem);
            count++;
        }

        Console.WriteLine(count == 0 ? "The content is sound." : $"{count} problem(s).");
        return count == 0 ? 0 : 1;
    }
}
