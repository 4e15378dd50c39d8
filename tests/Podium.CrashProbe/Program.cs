using Podium.Engine;

namespace Podium.CrashProbe;

/// <summary>
/// Saves a preferences file over and over until it is killed, for the crash-safety test. Every save writes one
/// generation: the same number under every number key and a text of a length that changes with it, so a file
/// mixing two saves or cut short shows. Once each save is flushed to the file it prints the generation. It carries on from
/// the generation it finds in the file.
/// </summary>
public static class Program
{
    public const string GenerationKey = "generation";
    public static readonly string[] NumberKeys = { "a", "b", "c", "d", "e" };
    public const string TextKey = "text";

    /// <summary>The text saved with a generation: long enough that a save takes a while, of a varying length.</summary>
    public static string TextOf(int generation) => $"generation {generation} " + new string('x', generation * 7919 % 60000);

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Podium.CrashProbe PREFERENCES_FILE");
            return 2;
        }
        using var log = new EngineLog { ToConsole = true };
        var store = new PreferenceStore(args[0], log);
        if (store.SetAsidePath != null) return 1;
        for (var generation = store.GetInt(GenerationKey) + 1; ; generation++)
        {
            store.SetInt(GenerationKey, generation);
            foreach (var key in NumberKeys) store.SetInt(key, generation);
            store.SetString(TextKey, TextOf(generation));
            store.Save();
            if (!store.Flush()) return 1;
            Console.Out.WriteLine(generation);
            Console.Out.Flush();
        }
    }
}
