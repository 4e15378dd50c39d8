/*
 * Runs PreferenceStore against damaged, large and ordinary files and checks what it keeps, sets
 * aside and writes back. A case makes a fresh PreferenceFolder, usually puts a file there, and
 * opens a store, whose constructor does the reading. What was saved is judged through a second
 * store on the same path or by listing the folder. Save must be followed by Flush before that
 * check, so that the write is known to have finished.
 */
using System.Text;
using System.Text.Json;

namespace Podium.Engine.Tests;

public class PreferenceFileTests
{
    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>Contents by name; built when a case runs, since a multi-MiB argument would be serialised at discovery.</summary>
    private static readonly Dictionary<string, Func<byte[]>> Contents = new()
    {
        ["empty"] = Array.Empty<byte>,
        ["truncated"] = () => Utf8("{\"a\": 1, \"b\": \"te"),
        ["not JSON"] = () => Utf8("language=EN\nsound=on\n"),
        ["a key not UTF-8"] = () => new byte[] { 0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D },
        ["a text not UTF-8"] = () => new byte[] { 0x7B, 0x22, 0x61, 0x22, 0x3A, 0x31, 0x2C, 0x22, 0x62, 0x22, 0x3A, 0x22, 0xC3, 0x28, 0x22, 0x7D },
        ["an array"] = () => Utf8("[1, 2, 3]"),
        ["wrong types"] = () => Utf8("{\"a\": 1, \"b\": [1], \"c\": {\"x\": 1}, \"d\": null, \"e\": true, \"t\": \"kept\"}"),
        ["a number no double holds"] = () => Utf8("{\"a\": 1, \"huge\": 1e400}"),
        ["a lone surrogate"] = () => Utf8("{\"a\": 1, \"s\": \"\\uD800\"}"),
        ["too large"] = () =>
        {
            // One byte past the limit is the smallest size that counts as too large.
            var tooLarge = new byte[PreferenceStore.MaxFileBytes + 1];
            Array.Fill(tooLarge, (byte)' ');
            return tooLarge;
        },
    };

    /// <summary>
    /// Pairs a key of Contents with the preference names that survive the read. The names must
    /// stand in sorted order, because the case compares them with sorted snapshot keys.
    /// </summary>
    public static TheoryData<string, string[]> UnreadableFiles() => new()
    {
        { "empty", new string[0] },
        { "truncated", new string[0] },
        { "not JSON", new string[0] },
        { "a key not UTF-8", new string[0] },
        { "a text not UTF-8", new[] { "a" } },
        { "an array", new string[0] },
        { "wrong types", new[] { "a", "t" } },
        { "a number no double holds", new[] { "a" } },
        { "a lone surrogate", new[] { "a" } },
        { "too large", new string[0] },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void Unreadable_file_is_kept_aside_whole_and_the_store_goes_on_with_what_it_could_read(string what, string[] readable)
    {
        // The bytes are built once and kept, since the same array is later compared with the copy
        // set aside.
        var content = Contents[what]();
        using var folder = new PreferenceFolder();
        File.WriteAllBytes(folder.File, content);
        using var log = new EngineLog();

        var store = new PreferenceStore(folder.File, log);

        Assert.True(store.SetAsidePath != null, $"a file that is {what} is set aside");
        Assert.Equal(content, File.ReadAllBytes(store.SetAsidePath));
        // Entries are judged one by one where the document can still be parsed: "wrong types"
        // keeps the number a and the text t, and drops the array, object, null and boolean.
        Assert.Equal(readable, store.Snapshot.Keys.Order());
        Assert.Empty(log.Errors);
        // Losing the file must not leave the store unusable, so a new value goes through a whole
        // save and reload. The null SetAsidePath below shows that the saved file is readable
        // again.
        store.SetInt("after", 7);
        store.Save();
        Assert.True(store.Flush());
        var again = new PreferenceStore(folder.File, log);
        Assert.Null(again.SetAsidePath);
        Assert.Equal(7, again.GetInt("after"));
    }

    [Fact]
    public void Second_unreadable_file_does_not_replace_the_first_one_set_aside()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        File.WriteAllText(folder.File, "first");
        var first = new PreferenceStore(folder.File, log).SetAsidePath;
        // The first file has been moved off this path, so this write starts a new one. Opening it
        // must pick a different name, or the first copy would be lost.
        File.WriteAllText(folder.File, "second");
        var second = new PreferenceStore(folder.File, log).SetAsidePath;
        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
    }

    [Fact]
    public void Large_readable_file_is_read_and_saved_whole()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        // One-byte characters make this single value 4 MiB in the file, on top of many small
        // entries.
        var big = new string('x', 4 * 1024 * 1024);
        var entries = Enumerable.Range(0, 20000).ToDictionary(i => "key" + i, i => (object)i);
        entries["big"] = big;
        File.WriteAllText(folder.File, JsonSerializer.Serialize(entries));

        var store = new PreferenceStore(folder.File, log);
        Assert.Null(store.SetAsidePath);
        Assert.Equal(19999, store.GetInt("key19999"));
        store.Save();
        Assert.True(store.Flush());

        var again = new PreferenceStore(folder.File, log);
        Assert.Equal(big, again.GetString("big"));
        // 20000 numbered keys and "big" make 20001.
        Assert.Equal(20001, again.Snapshot.Count);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Non_finite_real_is_refused_so_saving_still_works(float value)
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        var store = new PreferenceStore(folder.File, log);
        store.SetFloat("volume", 0.5f);
        // JSON has no number for NaN or infinity, so storing one would spoil the later save. The
        // call leaves the earlier 0.5 in place, and that is what the reload finds.
        store.SetFloat("volume", value);
        store.Save();
        Assert.True(store.Flush());
        Assert.Equal(0.5f, new PreferenceStore(folder.File, log).GetFloat("volume"));
    }

    [Fact]
    public void Save_leaves_no_temporary_file_behind()
    {
        using var folder = new PreferenceFolder();
        using var log = new EngineLog();
        var store = new PreferenceStore(folder.File, log);
        store.SetString("name", "Ana");
        store.Save();
        Assert.True(store.Flush());
        // Comparing the whole listing, not just looking for the preferences file, makes any
        // leftover file fail the case.
        Assert.Equal(new[] { PreferenceFolder.FileName }, Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }
}
