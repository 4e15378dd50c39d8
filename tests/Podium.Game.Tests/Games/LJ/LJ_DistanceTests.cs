/*
 * Checks the long jump's measuring and display rules without playing a match. The distance formula
 * is called directly, the result text needs only a test host, and the athlete's scaling is tried
 * in a small scene built by hand.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race.LJ;

namespace Podium.Game.Tests.Games.LJ;

/// <summary>
/// Track x falls as the athlete runs, and the sand starts at -2420. Landing at -2820 is 400 units
/// in, or 8.00 m; -2421.25 gives 0.025 and goes down to 0.02, while -2421.75 gives 0.035 and goes
/// up to 0.04.
/// </summary>
public class LJ_DistanceTests
{
    /// <summary>50 track units make a metre from the start of the sand; a half hundredth goes to the even one.</summary>
    [Theory]
    [InlineData(-2820f, 8.00f)]
    [InlineData(-2420f, 0f)]
    [InlineData(-2421.25f, 0.02f)]
    [InlineData(-2421.75f, 0.04f)]
    [InlineData(-2870.5f, 9.01f)]
    public void A_landing_measures_from_the_sand_start_to_the_hundredth_with_halves_to_even(float x, float metres) =>
        Assert.Equal(metres, LJ_TrackManager.Distance(x, new LJ_Tuning()));

    /// <summary>
    /// A distance of 0 stands for a foul and gets a word instead of a number; the language also
    /// decides the decimal separator.
    /// </summary>
    [Theory]
    [InlineData(8f, Texts.LanguageCode.EN, "8.00 m")]
    [InlineData(7.5f, Texts.LanguageCode.PT, "7,50 m")]
    [InlineData(0f, Texts.LanguageCode.EN, "Foul")]
    public void A_lane_shows_its_result_in_metres_with_two_decimals_or_a_foul(float metres, Texts.LanguageCode language, string text)
    {
        using var host = new GameTestHost();
        Assert.Equal(text, host.Use(() => LJ_Result.Text(metres, language)));
    }
}

public class LJ_PlayerSizerTests
{
    [Fact]
    public void The_athlete_scales_with_her_lane_and_without_a_lane_keeps_her_size_and_says_so()
    {
        using var t = new GameTestHost();
        var warnings = new List<string>();
        // Subscribed before the scene loads, so a warning written while the components start is
        // not missed.
        t.Host.Log.Written += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        RectTransform sized = null, unsized = null;
        t.Load("SizerScene", _ =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var lane = GameUi.Rect("Lane", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 432f));
            sized = GameUi.Rect("Athlete", lane, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f));
            sized.gameObject.AddComponent<LJ_PlayerSizer>().m_trackRT = lane;
            unsized = GameUi.Rect("Lost", lane, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f));
            // The lane reference is left unset on purpose: this is the case that must warn and
            // keep its scale.
            unsized.gameObject.AddComponent<LJ_PlayerSizer>();
        });
        t.Frames(2);
        Assert.Equal(0.375f, t.Use(() => sized.localScale.X), 4);
        Assert.Equal(1f, t.Use(() => unsized.localScale.X));
        // The warning carries the object's name, which tells which of the two athletes lacks her
        // lane.
        Assert.Contains("LJ_PlayerSizer(Lost) -> Reference missing!", warnings);
    }
}
