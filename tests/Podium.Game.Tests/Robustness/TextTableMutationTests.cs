using System.Text;
using Podium.Engine;

namespace Podium.Game.Tests;

[RunsLong]
public class TextTableMutationTests
{
    private const int Mutants = 3000, MaxMutationsEach = 4;

    private static readonly byte[] Table = File.ReadAllBytes(Path.Combine(ResourceStore.FindAssetsRoot(), Texts.ResourceName + ".csv"));

    private static readonly byte[] Interesting = Encoding.UTF8.GetBytes("\",\n\r\0\t;é").Append((byte)0xFF).Append((byte)0xC3).ToArray();

    /// <summary>One random edit of the kind a hand-edited or damaged file has: quotes, commas, lines or bytes lost, doubled or stray.</summary>
    private static void Mutate(List<byte> bytes, Random random)
    {
        int At() => random.Next(bytes.Count + 1);
        int IndexOf(byte b)
        {
            var found = Enumerable.Range(0, bytes.Count).Where(i => bytes[i] == b).ToArray();
            return found.Length == 0 ? -1 : found[random.Next(found.Length)];
        }
        switch (random.Next(8))
        {
            case 0 or 1:   // a quote or comma deleted or doubled
                var i = IndexOf(random.Next(2) == 0 ? (byte)'"' : (byte)',');
                if (i < 0) break;
                if (random.Next(2) == 0) bytes.RemoveAt(i);
                else bytes.Insert(i, bytes[i]);
                break;
            case 2:   // a stray quote or comma
                bytes.Insert(At(), random.Next(2) == 0 ? (byte)'"' : (byte)',');
                break;
            case 3 or 4:   // a line deleted or duplicated
                var start = IndexOf((byte)'\n') + 1;
                var end = bytes.IndexOf((byte)'\n', start);
                if (end < 0) end = bytes.Count;
                var line = bytes.GetRange(start, end - start);
                if (random.Next(2) == 0) bytes.RemoveRange(start, Math.Min(end + 1, bytes.Count) - start);
                else bytes.InsertRange(start, line.Append((byte)'\n'));
                break;
            case 5:   // a byte lost
                if (bytes.Count > 0) bytes.RemoveAt(random.Next(bytes.Count));
                break;
            case 6:   // a byte that doesn't belong
                bytes.Insert(At(), random.Next(2) == 0 ? Interesting[random.Next(Interesting.Length)] : (byte)random.Next(256));
                break;
            default:   // cut short
                var cut = random.Next(bytes.Count + 1);
                bytes.RemoveRange(cut, bytes.Count - cut);
                break;
        }
    }

    private const int Seed = 2024;

    /// <summary>Each mutant has a generator of its own, so they can be tried side by side and each is the same every run.</summary>
    [Fact]
    public void Mutated_text_table_builds_or_stops_with_the_text_table_error()
    {
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        SeededRuns.Count(0, Mutants, mutant =>
        {
            if (Problem(mutant) is { } problem) failures.Enqueue(problem);
            return true;
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Take(3)));
    }

    /// <summary>What went wrong with mutant <paramref name="mutant"/>, or null when it built or stopped with the table's error.</summary>
    private static string Problem(int mutant)
    {
        var random = new Random(Seed + mutant);
        var bytes = Table.ToList();
        for (var m = random.Next(1, MaxMutationsEach + 1); m > 0; m--) Mutate(bytes, random);
        var csv = Encoding.UTF8.GetString(bytes.ToArray());
        try
        {
            var table = new Texts(csv);
            foreach (var language in Enum.GetValues<Texts.LanguageCode>())
            foreach (var code in table.texts.Values.SelectMany(t => t.Keys).Distinct())
                table.GetText(language, code);
        }
        catch (TextTableException)
        {
            // the clear error: the game says which line is wrong and doesn't start
        }
        catch (Exception e)
        {
            return $"mutant {mutant} of the text table raised {e.GetType().Name}: {e.Message}\n{csv[..Math.Min(csv.Length, 300)]}";
        }
        return null;
    }
}
