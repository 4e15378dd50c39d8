namespace Podium.Game;

/// <summary>Runs the game with no window and no sound, in fixed frames as fast as the machine allows.</summary>
public static class HeadlessRunner
{
    /// <summary>Runs until the command line's limit (or Ctrl+C) and returns the exit code.</summary>
    public static int Run(CommandLineOptions options, string dataDir)
    {
        using var session = new GameSession(options, dataDir, audio: null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        using var interrupted = new CancellationTokenSource();
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            interrupted.Cancel();
        };
        Console.CancelKeyPress += onCancel;
        try
        {
            while (!interrupted.IsCancellationRequested && !session.LimitReached) session.StepHeadless();
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
        }
        return session.Finish();
    }
}
