using System.Diagnostics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// One run of the game as the command line asks for it, whoever shows it: the host, the installed game,
/// the frame timings and the end of the run (quit callbacks, preferences saved and every store written out, report written).
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The fixed frame of headless runs.</summary>
    public const float HeadlessFrameSeconds = 1f / 60f;
    /// <summary>The portrait screen a run starts with (the window's default size).</summary>
    public const int PortraitWidth = 540, PortraitHeight = 960;
    /// <summary>When the working set is read for the report's first-hour figure, in simulated seconds.</summary>
    public const double FirstHourSeconds = 3600;

    private readonly StuckDetector stuck;
    private readonly SessionQuit quit = new();
    /// <summary>When the first frame ended: the report's wall clock starts there.</summary>
    private long runningSince;
    /// <summary>From the process's start to the end of the first frame.</summary>
    private double startSeconds;
    private long? workingSetMBAtHour1;

    /// <summary>
    /// Boots a host in the data folder, lets <paramref name="prepare"/> fit it to the display (text measurer,
    /// screen), and installs the game. With <c>--monkey</c> the monkey resizes the window through
    /// <paramref name="resizeWindow"/> (null: no window to resize). Throws <see cref="UnknownSceneException"/>.
    /// </summary>
    public GameSession(CommandLineOptions options, string dataDir, IAudioBackend audio, int screenWidth, int screenHeight,
        Action<EngineHost> prepare = null, Action<int, int> resizeWindow = null)
    {
        Options = options;
        Host = new EngineHost(new EngineHostOptions
        {
            Seed = options.Seed,
            DataDir = dataDir,
            Audio = audio,
            LogToConsole = true,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
        Host.Log.Info($"Podium starts: seed {options.Seed}, data folder {dataDir}");
        try
        {
            prepare?.Invoke(Host);
            PodiumGame.Install(Host, options.Launch);
            // the monkey presses every link on screen; its runs must not fill the desktop with browser windows
            if (options.Monkey) GameServices.Current.Browser = new NullBrowser();
            // nor end early: it presses Q in the quit prompt as readily as any other key
            else GameServices.Current.Application = quit;
        }
        catch
        {
            Host.Dispose();
            throw;
        }
        if (options.Monkey) Monkey = new MonkeyInput(options.Seed, resizeWindow);
        stuck = new StuckDetector(Host, options.Launch.Autoplay);
    }

    public CommandLineOptions Options { get; }
    public EngineHost Host { get; }
    public FrameTimings Timings { get; } = new();
    /// <summary>The random input of a <c>--monkey</c> run; null otherwise.</summary>
    public MonkeyInput Monkey { get; }

    /// <summary>True once the frames or seconds the command line asked for have run, or the player has quit.</summary>
    public bool LimitReached => quit.Requested ||
        (Options.Frames is { } frames && Host.Time.frameCount >= frames) ||
        (Options.Seconds is { } seconds && Host.Time.unscaledTime >= seconds - HeadlessFrameSeconds / 2);

    /// <summary>Runs one whole frame without drawing and times it.</summary>
    public void StepHeadless()
    {
        BeforeFrame(HeadlessFrameSeconds);
        var t = Stopwatch.GetTimestamp();
        Host.Step(HeadlessFrameSeconds);
        Timings.AddUpdate(Stopwatch.GetElapsedTime(t));
        AfterFrame();
    }

    /// <summary>Before a frame of <paramref name="seconds"/>, after the devices' input: the monkey's input.</summary>
    public void BeforeFrame(float seconds) => Monkey?.Feed(Host.Input, Host.Screen, seconds);

    /// <summary>
    /// After a whole frame: the stuck detector and the first-hour memory reading. The report's wall clock
    /// starts after the first frame, which carries the run's start-up (the start scene's Start callbacks, the
    /// game's code compiled on first use).
    /// </summary>
    public void AfterFrame()
    {
        stuck.AfterFrame();
        if (workingSetMBAtHour1 == null && Host.Time.unscaledTime >= FirstHourSeconds) workingSetMBAtHour1 = WorkingSet.SettledMB();
        if (runningSince != 0) return;
        runningSince = Stopwatch.GetTimestamp();
        startSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>
    /// Ends the run: quit callbacks, preferences saved and the stores written out, the report written when asked for. Returns the exit
    /// code: 0, or 1 when the run logged errors or the report couldn't be written.
    /// </summary>
    public int Finish()
    {
        var wall = runningSince == 0 ? 0 : Stopwatch.GetElapsedTime(runningSince).TotalSeconds;
        Host.MakeCurrent();
        Host.BroadcastQuit();
        Host.Preferences.Save();
        // the data folder holds the run's last values before the report says the run is over
        Host.FlushStores();
        var report = RunReport.Of(Host, Options.Seed, wall, Timings, workingSetMBAtHour1, startSeconds);
        if (Options.Report != null)
        {
            try
            {
                report.Write(Options.Report);
            }
            catch (IOException e)
            {
                Console.Error.WriteLine($"podium: {e.Message}");
                return 1;
            }
        }
        if (report.errors.Count > 0)
        {
            Console.Error.WriteLine($"podium: the run logged {report.errors.Count} error(s); the first: {FirstLine(report.errors[0])}");
            return 1;
        }
        return 0;
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0];

    public void Dispose() => Host.Dispose();
}
