namespace Podium.Game;

/// <summary>One match that reached its end window, as the window reads it.</summary>
public sealed record MatchRecord(
    string game, string mode, int players, double[] scores, string window,
    int difficultyBefore, int difficultyAfter, double seconds);

/// <summary>One Olympics series, finished or not.</summary>
public sealed class OlympicsRecord
{
    public List<string> games { get; init; } = new();
    public List<int> results { get; init; } = new();
    public int p1 { get; set; }
    public int p2 { get; set; }
    public bool finished { get; set; }
}

/// <summary>What the game reports about a run (matches and series), kept per host.</summary>
public sealed class RunRecord
{
    public List<MatchRecord> Matches { get; } = new();
    public List<OlympicsRecord> Olympics { get; } = new();

    public static RunRecord Current
    {
        get
        {
            var r = Podium.Engine.HostScoped<RunRecord>.Value;
            if (r == null) Podium.Engine.HostScoped<RunRecord>.Value = r = new RunRecord();
            return r;
        }
    }
}
