/*
 * Checks that PreferenceStore saves in the background without losing or mixing up values. Save
 * returns while the write may still be under way; Flush waits for it and tells whether it worked,
 * and Dispose also finishes what is pending. Most tests store a very long text first to keep
 * writes slow, then read the file through a second store, as the first would answer from memory.
 */
namespace Podium.Engine.Tests;

public class BackgroundSaveTests
{
    /// <summary>Long enough that a write is still under way when the next save or the flush comes.</summary>
    private static readonly string SlowText = new('x', 2 * 1024 * 1024);

    private static PreferenceStore Reopen(PreferenceFolder folder, EngineLog log) => new(folder.File, log);

    [Fact]
    public void Burst_of_saves_leaves_the_newest_values_on_disk_once_flushed()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        var store = new PreferenceStore(folder.File, log);
        // Set before the loop so that each of the 300 saves carries the long text and new saves
        // arrive while an older write is running.
        store.SetString("text", SlowText);
        const int last = 300;
        for (var i = 1; i <= last; i++)
        {
            store.SetInt("n", i);
            store.Save();
            Assert.Equal(i, store.GetInt("n"));
        }
        // Flush writes what was saved, not what was merely set, so this key must stay out of the
        // file.
        store.SetInt("after", 1);

        Assert.True(store.Flush());
        var again = Reopen(folder, log);
        Assert.Equal(last, again.GetInt("n"));
        Assert.False(again.HasKey("after"), "a value set after the last save is not written");
        Assert.Equal(SlowText, again.GetString("text"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Save_after_dispose_is_written_at_once_without_a_crash()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        var store = new PreferenceStore(folder.File, log);
        store.SetString("text", SlowText);
        store.SetInt("n", 1);
        store.Save();
        store.Dispose();
        // No Flush comes before this read: Dispose alone has to have put the value on disk.
        Assert.Equal(1, Reopen(folder, log).GetInt("n"));

        store.SetInt("n", 2);
        // Nothing waits between this save and the read below, so after Dispose a save must be
        // finished when it returns.
        store.Save();
        Assert.Equal(2, Reopen(folder, log).GetInt("n"));
        Assert.True(store.Flush());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Failed_write_is_logged_reported_by_the_flush_and_leaves_the_old_file_whole()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        var store = new PreferenceStore(folder.File, log);
        store.SetInt("n", 1);
        store.Save();
        Assert.True(store.Flush());
        // Taken after a good flush, so the bytes can show that the failed write did not touch the
        // file.
        var before = File.ReadAllBytes(folder.File);

        // a folder where the temporary file goes: the disk refuses the write
        var blocker = folder.File + ".tmp";
        Directory.CreateDirectory(blocker);
        store.SetInt("n", 2);
        store.Save();
        Assert.False(store.Flush());
        Assert.Contains(log.Errors, l => l.Contains("couldn't be saved") && l.Contains(folder.File));
        Assert.Equal(before, File.ReadAllBytes(folder.File));
        Assert.Equal(2, store.GetInt("n"));

        Directory.Delete(blocker);
        // No value is set again: the failed save must leave the store still willing to write the 2
        // it holds in memory.
        store.Save();
        Assert.True(store.Flush(), "a failure is reported once, not by every later flush");
        Assert.Equal(2, Reopen(folder, log).GetInt("n"));
    }

    [Fact]
    public void Disposing_the_host_writes_what_its_stores_still_have_pending()
    {
        using var folder = new PreferenceFolder();
        var host = new TestHost(dataDir: folder.Path).Host;
        var records = host.OpenStore("records.json", "Records");
        host.Preferences.SetString("text", SlowText);
        host.Preferences.SetInt("n", 5);
        host.Preferences.Save();
        records.SetInt("best", 9);
        records.Save();
        // Neither store is flushed by the test, so disposing the host has to finish both files.
        host.Dispose();

        using var log = new EngineLog();
        Assert.Equal(5, Reopen(folder, log).GetInt("n"));
        Assert.Equal(9, new PreferenceStore(Path.Combine(folder.Path, "records.json"), log).GetInt("best"));
    }

    [Fact]
    public void Store_opened_again_on_the_same_file_reads_what_the_first_one_saved()
    {
        using var folder = new PreferenceFolder();
        using var test = new TestHost(dataDir: folder.Path);
        var first = test.Host.OpenStore("records.json", "Records");
        first.SetString("text", SlowText);
        first.SetInt("best", 9);
        first.Save();

        // Opened with no Flush after the save, so the host must not let it read the file as it was
        // before the pending write.
        var second = test.Host.OpenStore("records.json", "Records");
        Assert.Equal(9, second.GetInt("best"));
        Assert.Equal(SlowText, second.GetString("text"));
    }
}
