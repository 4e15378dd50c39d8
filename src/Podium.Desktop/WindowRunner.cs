using System.Diagnostics;
using Podium.Engine;
using Podium.Game;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// Runs the game in a resizable window: feeds input, runs a frame, draws it letterboxed, and ends when the
/// window closes or the command line's limit is reached. F11 or Alt+Enter toggle borderless fullscreen;
/// Escape is the game's back key, never a way out.
/// </summary>
internal static class WindowRunner
{
    public const string Title = "Podium";
    public const int MinWidth = 270, MinHeight = 480;
    public const int TargetFps = 60;
    private static readonly TimeSpan FrameBudget = TimeSpan.FromSeconds(1.0 / TargetFps);
    /// <summary>The C heap is trimmed at most this often: a trim takes a millisecond or two.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    public static int Run(CommandLineOptions options, string dataDir)
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new DisplayUnavailableException("neither DISPLAY nor WAYLAND_DISPLAY is set");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !X11Display.Reachable())
            throw new DisplayUnavailableException($"the X server at DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")} can't be reached");

        // before the renderer's and the font's worker threads start
        NativeHeap.Configure();
        RaylibLog.Install();
        // no multisampling: sprites and text come anti-aliased in their textures and lines feather their
        // edges, and multisampling would make software-rendered (virtual) screens several times slower
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Raylib.IsWindowReady()) throw new DisplayUnavailableException("the window couldn't be opened");
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(MinWidth, MinHeight);
            // the loop waits for the next frame itself, after EndDrawing, so the report can time the swap apart
            // from the wait (raylib's own frame limiter waits inside EndDrawing)
            Raylib.SetTargetFPS(0);
            Rlgl.DisableBackfaceCulling();
            using var fonts = new FontSet(Path.Combine(ResourceStore.FindAssetsRoot(), "fonts"));
            var audio = RaylibAudio.TryOpen(out var audioProblem);
            var viewport = Viewport();
            using var session = new GameSession(options, dataDir, audio, viewport.width, viewport.height, host => host.TextMeasurer = fonts,
                (width, height) => Raylib.SetWindowSize(Math.Max(width, MinWidth), Math.Max(height, MinHeight)));
            RaylibLog.SendTo(session.Host.Log);
            if (audioProblem != null) session.Host.Log.Warning(audioProblem);
            else session.Host.Log.Info("Audio device opened; the game plays its sounds through it");
            using var renderer = new Renderer(fonts);
            if (audio != null) session.Host.SceneManager.SceneLoaded += _ => audio.ReleaseUnused();
            Loop(session, renderer);
            return session.Finish();
        }
        finally
        {
            RaylibLog.SendTo(null);
            Raylib.CloseWindow();
        }
    }

    private static (int x, int y, int width, int height) Viewport() => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private static void Loop(GameSession session, Renderer renderer)
    {
        var host = session.Host;
        var input = new DesktopInput();
        bool focused = Raylib.IsWindowFocused();
        var ended = false;
        // what a scene load, unloaded textures or uploaded font images free stays resident until the C heap is trimmed
        var trimDue = true;
        var lastTrim = Stopwatch.GetTimestamp();
        host.SceneManager.SceneLoaded += _ =>
        {
            trimDue = true;
            renderer.SceneChanged();
        };
        while (!ended)
        {
            var frameStart = Stopwatch.GetTimestamp();
            var closing = Raylib.WindowShouldClose();
            var swallowed = ToggleFullscreen();
            var viewport = Viewport();
            host.Screen.SetSize(viewport.width, viewport.height);
            if ((bool)Raylib.IsWindowFocused() != focused)
            {
                focused = !focused;
                if (!focused)
                {
                    host.Input.ReleaseAll();
                    input.Forget();
                }
                host.BroadcastFocus(focused);
            }

            var updateTook = TimeSpan.Zero;
            if (!closing)
            {
                input.Feed(host.Input, host.Log, viewport, swallowed);
                var frameSeconds = Raylib.GetFrameTime();
                session.BeforeFrame(frameSeconds);
                var t = Stopwatch.GetTimestamp();
                host.Update(frameSeconds);
                updateTook = Stopwatch.GetElapsedTime(t);
            }
            ended = closing || session.LimitReached;

            Raylib.BeginDrawing();
            var drawStart = Stopwatch.GetTimestamp();
            renderer.Draw(host.BuildDrawList(), viewport, host.Screen.ScaleFactor);
            Rlgl.DrawRenderBatchActive();
            session.Timings.AddDraw(Stopwatch.GetElapsedTime(drawStart));
            if (ended && session.Options.Screenshot != null) SaveScreenshot(session.Options.Screenshot, host.Log);
            var presentStart = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            var presentTook = Stopwatch.GetElapsedTime(presentStart);

            if (!closing)
            {
                var t = Stopwatch.GetTimestamp();
                host.EndFrame();
                session.Timings.AddUpdate(updateTook + Stopwatch.GetElapsedTime(t));
                session.AfterFrame();
            }
            trimDue |= renderer.TakeReleased();
            if (trimDue && Stopwatch.GetElapsedTime(lastTrim) >= TrimInterval)
            {
                NativeHeap.Trim();
                lastTrim = Stopwatch.GetTimestamp();
                trimDue = false;
            }
            var frameTook = Stopwatch.GetElapsedTime(frameStart);
            session.Timings.AddPresent(presentTook, frameTook);
            if (frameTook < FrameBudget) Raylib.WaitTime((FrameBudget - frameTook).TotalSeconds);
        }
    }

    /// <summary>Toggles fullscreen on F11 or Alt+Enter; returns the key used (kept from the game) or none.</summary>
    private static KeyboardKey ToggleFullscreen()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var key = Raylib.IsKeyPressed(KeyboardKey.F11) ? KeyboardKey.F11
            : alt && Raylib.IsKeyPressed(KeyboardKey.Enter) ? KeyboardKey.Enter
            : KeyboardKey.Null;
        if (key != KeyboardKey.Null) Raylib.ToggleBorderlessWindowed();
        // the game doesn't see Enter while Alt is held either, so the toggle never presses a button
        return key == KeyboardKey.Null && alt ? KeyboardKey.Enter : key;
    }

    /// <summary>Saves what has been drawn so far this frame as a PNG; an error line when it can't.</summary>
    private static void SaveScreenshot(string path, EngineLog log)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot {full} couldn't be written: {e.Message}");
            return;
        }
        // raylib picks the format by the file's extension
        var png = Path.GetExtension(full).Equals(".png", StringComparison.OrdinalIgnoreCase) ? full : full + ".tmp.png";
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, png);
        Raylib.UnloadImage(image);
        try
        {
            if (saved && png != full) File.Move(png, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saved = false;
        }
        if (saved) log.Info($"Screenshot saved to {full}");
        else log.Error($"Screenshot {full} couldn't be written");
    }
}
