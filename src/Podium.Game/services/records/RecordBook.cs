using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The records kept between runs, in <see cref="FileName"/> beside the preferences and written the same way
/// (a whole file replaced at once; an unreadable one set aside with a log line): each game's best result by
/// its descriptor's <see cref="RecordRule"/>, player 1 against player 2 per game and in Olympics series, and a
/// player's wins and losses against the CPU at each level. Every change is saved at once.
/// </summary>
public sealed class RecordBook
{
    public const string FileName = "records.json";
    private const string SeriesKey = "OLYMPICS";

    private readonly PreferenceStore store;

    private RecordBook(PreferenceStore store) => this.store = store;

    /// <summary>The running host's records, read from its data folder when first asked for.</summary>
    public static RecordBook Current => HostScoped<RecordBook>.Value ?? Open();

    /// <summary>Reads the host's records file now (an unreadable one is set aside at once) and makes it <see cref="Current"/>.</summary>
    public static RecordBook Open()
    {
        var book = new RecordBook(EngineHost.Current.OpenStore(FileName, "Records"));
        HostScoped<RecordBook>.Value = book;
        return book;
    }

    /// <summary>Where an unreadable records file was moved, if one was.</summary>
    public string SetAsidePath => store.SetAsidePath;

    /// <summary>The best result kept for <paramref name="game"/>, or null when none has been set.</summary>
    public double? Best(OlympicGames game) => store.HasKey(BestKey(game)) ? store.GetFloat(BestKey(game)) : null;

    public HeadToHead Matches(OlympicGames game) => Read(game.ToString());

    public HeadToHead Series() => Read(SeriesKey);

    /// <summary>One player's wins and losses against the CPU at <paramref name="level"/> in <paramref name="game"/>.</summary>
    public (int wins, int losses) AgainstCpu(OlympicGames game, int level) =>
        (store.GetInt(CpuKey(game, level, "wins")), store.GetInt(CpuKey(game, level, "losses")));

    /// <summary>
    /// Takes a finished match: the best of its human results against the kept best (the first result sets the
    /// best without beating anything), and the match into the head-to-head or the CPU level's counts.
    /// </summary>
    public RecordOutcome Add(FinishedMatch match)
    {
        var outcome = OfferBest(match);
        if (match.OnePlayer)
        {
            if (match.winner == MatchResult.Player1) Increment(CpuKey(match.game, match.cpuLevel, "wins"));
            else if (match.winner == MatchResult.Player2) Increment(CpuKey(match.game, match.cpuLevel, "losses"));
        }
        else Count(match.game.ToString(), match.winner);
        store.Save();
        return outcome;
    }

    /// <summary>A two-player Olympics series played to its end, with the games each player won.</summary>
    public void AddSeries(int player1Games, int player2Games)
    {
        Count(SeriesKey, player1Games > player2Games ? MatchResult.Player1 : player2Games > player1Games ? MatchResult.Player2 : MatchResult.Tie);
        store.Save();
    }

    /// <summary>Forgets every record, on disk too.</summary>
    public void Clear()
    {
        store.DeleteAll();
        store.Save();
        Log.Info("Records cleared");
    }

    private RecordOutcome OfferBest(FinishedMatch match)
    {
        var rule = GameDescriptors.Find(match.game)?.best;
        if (rule == null) return RecordOutcome.None;
        double? result = null;
        var humans = match.OnePlayer ? new[] { 1 } : new[] { 1, 2 };
        foreach (var player in humans)
            if (rule.ResultOf(match, player) is { } r && (result == null || rule.Beats(r, result.Value))) result = r;
        if (result == null) return RecordOutcome.None;
        // compared as the file keeps it, so an equal result never passes for a better one
        double candidate = (float)result.Value;
        var kept = Best(match.game);
        if (kept != null && !rule.Beats(candidate, kept.Value)) return RecordOutcome.None;
        store.SetFloat(BestKey(match.game), (float)candidate);
        return kept == null ? RecordOutcome.None : new RecordOutcome(rule, candidate);
    }

    private void Count(string prefix, MatchResult winner)
    {
        Increment(prefix + ".played");
        if (winner == MatchResult.Player1) Increment(prefix + ".p1Wins");
        else if (winner == MatchResult.Player2) Increment(prefix + ".p2Wins");
    }

    private HeadToHead Read(string prefix) =>
        new(store.GetInt(prefix + ".played"), store.GetInt(prefix + ".p1Wins"), store.GetInt(prefix + ".p2Wins"));

    private void Increment(string key) => store.SetInt(key, store.GetInt(key) + 1);

    private static string BestKey(OlympicGames game) => game + ".best";

    private static string CpuKey(OlympicGames game, int level, string what) => $"{game}.cpu{level}.{what}";
}
