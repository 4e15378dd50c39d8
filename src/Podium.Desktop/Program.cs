using Podium.Game;

namespace Podium.Desktop;

/// <summary>
/// The executable: reads the command line, then runs the game headless or in a window. Exit codes: 0 done,
/// 1 the run failed (no display, a missing or broken asset, errors logged), 2 the command line can't be run.
/// </summary>
public static class Program
{
    public const int ExitFailure = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        CommandLineOptions options;
        try
        {
            options = CommandLineOptions.Parse(args);
            PodiumGame.StartScene(options.Launch);
        }
        catch (Exception e) when (e is UsageException or UnknownSceneException)
        {
            Console.Error.WriteLine($"podium: {e.Message}");
            if (e is UsageException) Console.Error.WriteLine(CommandLineOptions.Usage);
            return ExitUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLineOptions.Usage);
            return 0;
        }
        if (options.ListGames)
        {
            foreach (var line in PodiumGame.GameList) Console.WriteLine(line);
            return 0;
        }
        try
        {
            var dataDir = DataFolders.Prepare(options.DataDir ?? DataFolders.Default());
            // the window code lives in its own class so that a headless run never loads the native library
            return options.Headless ? HeadlessRunner.Run(options, dataDir) : WindowRunner.Run(options, dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DisplayUnavailableException or TextTableException)
        {
            Console.Error.WriteLine($"podium: {e.Message}");
            return ExitFailure;
        }
    }
}
