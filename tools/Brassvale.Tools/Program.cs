/*
 * Gathers the commands under one root, runs the one the arguments name and returns its exit code.
 */
using Brassvale.Tools;

RootCommand root = new("Brassvale's content and testing tools")
{
    CheckCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    BenchCommand.CreateMeasure(),
    BenchCommand.CreateStart(),
    SoakCommand.Create(),
    SoakCommand.CreatePlay(),
    AutoplayCommand.Create(),
    ImportCommand.Create(),
};

try
{
    // With the default handler off, exceptions reach the catch below, which shortens a
    // StartException to its message.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
{
    Console.Error.WriteLine(e is StartException ? e.Message : e);
    return 1;
}
