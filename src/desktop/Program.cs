/*
 * Parses the options, then prints the usage or the version, or hands over to Host.Play until the
 * game ends. The exit code is 0 after a normal end, 2 for a command line that cannot be read, and
 * 1 when the window or the data folder fails.
 */
namespace Pellivane.Desktop;

/// <summary>Reads the command line and plays; what stops it from playing is told in one line.</summary>
static class Program
{
    const int Failed = 1, Misused = 2;

    static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            return Complain(mistake.Message, Misused);
        }

        try
        {
            // Help wins when both are given, and neither opens a window.
            if (options.Help) Console.WriteLine(Options.Usage);
            else if (options.Version) Console.WriteLine($"{App.Name} {App.Version}");
            else Host.Play(options);
            return 0;
        }
        catch (DisplayException problem)
        {
            return Complain($"{App.Name} cannot show its window: {problem.Message}.", Failed);
        }
        catch (DataFolderException problem)
        {
            return Complain(problem.Message, Failed);
        }
    }

    static int Complain(string line, int exitCode)
    {
        Console.Error.WriteLine(line.ReplaceLineEndings(" "));
        return exitCode;
    }
}
