/*
 * Sends three events through JsonLinesAnalytics into a temporary folder and compares the file it
 * writes with the exact JSON text expected.
 */
namespace Podium.Game.Tests.Services;

public sealed class JsonLinesAnalyticsTests
{
    /// <summary>
    /// Given to the sink as its clock, so the expected lines can be literal; the 250 milliseconds
    /// appear as .250Z.
    /// </summary>
    private static readonly DateTime At = new(2026, 7, 1, 9, 30, 5, 250, DateTimeKind.Utc);

    [Fact]
    public async Task Each_event_is_one_json_line_with_utc_time_name_and_params()
    {
        var dir = Directory.CreateTempSubdirectory("podium-analytics-").FullName;
        try
        {
            var sink = new JsonLinesAnalytics(dir, new Podium.Engine.EngineLog(), () => At);
            Assert.Equal(AnalyticsDependencyStatus.Available, await sink.CheckAndFixDependenciesAsync());
            sink.LogEvent("SUMO", new Dictionary<string, string> { ["1Player"] = "Iniciar" });
            sink.LogSelectContent("GDPR", "Mostrar");
            // The quotes and the line break must come out escaped, otherwise this one event would
            // spread over two lines of the file.
            sink.LogEvent("Olimpiadas", new Dictionary<string, string> { ["2Player"] = "say \"hi\"\n" });
            var bytes = File.ReadAllBytes(sink.FilePath);
            // 0xEF is the first byte of a UTF-8 byte order mark, which would stand before the
            // first brace.
            Assert.NotEqual(0xEF, bytes[0]);
            Assert.Equal(new[]
            {
                "{\"time\": \"2026-07-01T09:30:05.250Z\", \"name\": \"SUMO\", \"params\": {\"1Player\": \"Iniciar\"}}",
                "{\"time\": \"2026-07-01T09:30:05.250Z\", \"name\": \"select_content\", \"params\": {\"GDPR\": \"Mostrar\"}}",
                "{\"time\": \"2026-07-01T09:30:05.250Z\", \"name\": \"Olimpiadas\", \"params\": {\"2Player\": \"say \\\"hi\\\"\\n\"}}",
            }, File.ReadAllLines(sink.FilePath));
            // Parse throws on malformed JSON, so no assertion is needed.
            foreach (var line in File.ReadAllLines(sink.FilePath)) System.Text.Json.JsonDocument.Parse(line).Dispose();
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
