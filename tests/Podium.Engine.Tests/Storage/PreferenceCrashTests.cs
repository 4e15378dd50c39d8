using System.Diagnostics;
using System.Text.Json;
using Probe = Podium.CrashProbe.Program;

namespace Podium.Engine.Tests;

public class PreferenceCrashTests
{
    private const int Kills = 8, Seed = 12;
    private const int MinRunMs = 5, MaxRunMs = 150;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    /// <summary>Starts the probe on the file; it prints each generation once that save has returned.</summary>
    private static Process StartProbe(string file, Action<int> saved)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Podium.CrashProbe.dll"));
        start.ArgumentList.Add(file);
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var generation)) saved(generation);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Kills the probe (SIGKILL on Unix: no clean-up of any kind) and waits until it and its output are done, also
    /// when the test has failed: a probe left running would go on saving and printing into a finished test run.
    /// </summary>
    private static void Stop(Process probe)
    {
        try
        {
            probe.Kill();
        }
        catch (InvalidOperationException)
        {
            // it has already ended
        }
        probe.WaitForExit();
    }

    /// <summary>The generation the file holds; fails unless it parses and every value is of that one generation.</summary>
    private static int WholeGeneration(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = doc.RootElement;
        var generation = root.GetProperty(Probe.GenerationKey).GetInt32();
        foreach (var key in Probe.NumberKeys) Assert.Equal(generation, root.GetProperty(key).GetInt32());
        Assert.Equal(Probe.TextOf(generation), root.GetProperty(Probe.TextKey).GetString());
        return generation;
    }

    [Fact]
    public void Killed_while_saving_leaves_the_old_or_the_new_file_never_a_mix()
    {
        using var folder = new PreferenceFolder();
        var random = new Random(Seed);
        var before = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastSaved = 0;
            // not disposed: the probe's output can still arrive on a pool thread after the kill
            var saving = new ManualResetEventSlim();
            using (var probe = StartProbe(folder.File, g =>
                   {
                       Volatile.Write(ref lastSaved, g);
                       saving.Set();
                   }))
            {
                try
                {
                    Assert.True(saving.Wait(StartLimit), "the probe saved nothing");
                    Thread.Sleep(random.Next(MinRunMs, MaxRunMs));
                }
                finally
                {
                    Stop(probe);
                }
            }

            var generation = WholeGeneration(folder.File);
            // the save that was printed last is on disk, or the one after it that finished before the kill
            Assert.InRange(generation, Volatile.Read(ref lastSaved), Volatile.Read(ref lastSaved) + 1);
            Assert.True(generation > before, "each run carries on from the file the last one left");
            before = generation;
            Assert.Empty(Directory.GetFiles(folder.Path, PreferenceFolder.FileName + ".bad*"));
        }
    }
}
