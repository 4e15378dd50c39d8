using System.Text.Json;

namespace Podium.Engine;

/// <summary>
/// Writes a store's snapshots to its file off the caller's thread, one write at a time. A snapshot handed in
/// while another is being written waits, and a newer one replaces it, so only the newest reaches disk. Each
/// write goes to a temporary file, is flushed to disk and renamed over the old one, so the file on disk is
/// always a whole old or a whole new version.
/// </summary>
internal sealed class StoreFileWriter
{
    private readonly object gate = new();
    private readonly string path;
    private readonly string name;
    private readonly EngineLog log;
    private KeyValuePair<string, object>[] pending;
    private bool writing;
    private bool failedSinceFlush;

    public StoreFileWriter(string path, string name, EngineLog log)
    {
        this.path = path;
        this.name = name;
        this.log = log;
    }

    /// <summary>Hands <paramref name="snapshot"/> to the background writer, replacing any snapshot still waiting.</summary>
    public void Enqueue(KeyValuePair<string, object>[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            if (writing) return;
            writing = true;
        }
        ThreadPool.QueueUserWorkItem(_ => WritePending());
    }

    /// <summary>Waits until nothing is waiting or being written; false when a write since the last flush failed.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            while (writing) Monitor.Wait(gate);
            var succeeded = !failedSinceFlush;
            failedSinceFlush = false;
            return succeeded;
        }
    }

    /// <summary>Writes <paramref name="snapshot"/> on this thread once any background write is done.</summary>
    public bool WriteNow(KeyValuePair<string, object>[] snapshot)
    {
        var earlier = Flush();
        return Write(snapshot) && earlier;
    }

    private void WritePending()
    {
        while (true)
        {
            KeyValuePair<string, object>[] next;
            lock (gate)
            {
                next = pending;
                pending = null;
                if (next == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
            bool written;
            try
            {
                written = Write(next);
            }
            catch (Exception e)
            {
                // nothing above this thread would see it: log it, and let the waiting flush report the failure
                log.Error($"{name} couldn't be saved to {path}: {e}");
                written = false;
            }
            if (!written)
                lock (gate) failedSinceFlush = true;
        }
    }

    private bool Write(KeyValuePair<string, object>[] snapshot)
    {
        var tmp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    foreach (var (k, v) in snapshot.OrderBy(p => p.Key, StringComparer.Ordinal))
                    {
                        switch (v)
                        {
                            case long l: writer.WriteNumber(k, l); break;
                            case double d: writer.WriteNumber(k, d); break;
                            default: writer.WriteString(k, (string)v); break;
                        }
                    }
                    writer.WriteEndObject();
                }
                stream.Flush(true);
            }
            File.Move(tmp, path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{name} couldn't be saved to {path}: {e.Message}");
            return false;
        }
    }
}
