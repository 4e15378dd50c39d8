/*
 * Plays a fake match at a chosen difficulty to its end and checks that three things agree: the
 * level the manager holds, the badge on the match screen and the line in the end window. The badge
 * is read both before and after the result, since the result may move the level. Texts are checked
 * in several languages, and a two-player match must show neither badge nor line.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

/// <summary>The CPU's level on the match screen and the step its end window names, at the ends of the ladder too.</summary>
public sealed class CpuLevelTests
{
    /// <summary>
    /// Each row gives the mode, language, starting level, both scores and the expected line, where
    /// null means the line must be hidden. A win by player 1 moves the level up one and a defeat
    /// down one, so VERY_EASY with 1-3 has nowhere to go and expects null.
    /// </summary>
    public static TheoryData<GameModes, Texts.LanguageCode, int, int, int, string> Steps() => new()
    {
        // nothing to say where the ladder ends
        { GameModes.SINGLE_GAME, Texts.LanguageCode.EN, (int)Difficulty.VERY_EASY, 1, 3, null },
        { GameModes.SINGLE_GAME, Texts.LanguageCode.EN, (int)Difficulty.VERY_HARD, 3, 1, null },
        { GameModes.SINGLE_GAME, Texts.LanguageCode.EN, (int)Difficulty.VERY_EASY, 3, 1, "CPU level up: easy" },
        { GameModes.SINGLE_GAME, Texts.LanguageCode.EN, (int)Difficulty.VERY_HARD, 1, 3, "CPU level down: hard" },
        { GameModes.SINGLE_GAME, Texts.LanguageCode.ES, (int)Difficulty.NORMAL, 3, 1, "La CPU sube de nivel: difícil" },
        { GameModes.OLYMPICS, Texts.LanguageCode.EN, (int)Difficulty.NORMAL, 3, 1, "CPU level up: hard" },
        { GameModes.OLYMPICS, Texts.LanguageCode.FR, (int)Difficulty.NORMAL, 1, 3, "Le CPU descend d'un niveau : facile" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_match_screen_shows_the_level_and_the_end_window_names_only_a_real_step(
        GameModes mode, Texts.LanguageCode language, int level, int p1, int p2, string expectedLine)
    {
        using var f = new MatchFixture(mode, difficulty: level, choice: m =>
        {
            m.SetLanguage(language);
            if (mode == GameModes.OLYMPICS) MatchFixture.StartSeries(m);
        });
        f.RunCountdown();
        var badge = f.Overlays.CpuLevel;
        Assert.True(badge.gameObject.activeInHierarchy);
        Assert.Equal(level, badge.ShownLevel);
        // Levels count from 0 and light one step more than their number: level 2 lights three, and
        // level 0 still lights one.
        Assert.Equal(level + 1, LitSteps(badge));

        f.Host.Use(() => f.Match.Finish(p1, p2));
        // The end window opens only after this delay, and the extra tenth of a second makes sure
        // it has passed.
        f.Host.Seconds(StandardMatch<FakeMatch, FK_STATE>.DefaultEndWindowDelay + 0.1f);
        // The new level is read from the manager, not worked out here, so the checks on the badge
        // prove only that the two agree; the direction of the step is pinned by the expected line.
        var after = f.Host.Use(() => f.Manager.GetDifficulty(OlympicGames.SUMO));
        Assert.Equal(after, badge.ShownLevel);
        Assert.Equal(after + 1, LitSteps(badge));
        Assert.Equal(GameTextsContainer.GetText(CpuLevelTexts.NameCode(after)), badge.m_nameText.text);
        var window = OpenWindow(f, mode, p1 > p2);
        Assert.Equal(expectedLine != null, window.m_cpuLevelText.gameObject.activeInHierarchy);
        if (expectedLine != null) Assert.Equal(expectedLine, window.m_cpuLevelText.text);
    }

    [Fact]
    public void The_shown_level_name_follows_a_change_of_language()
    {
        using var f = new MatchFixture(difficulty: (int)Difficulty.VERY_HARD);
        f.RunCountdown();
        Assert.Equal("Very hard", f.Overlays.CpuLevel.m_nameText.text);
        // Changed while the badge is already on screen, so the name has to be looked up again; the
        // frame after it gives the label time to do so.
        f.Host.Use(() => f.Manager.SetLanguage(Texts.LanguageCode.IT));
        f.Host.Frames(1);
        Assert.Equal("Molto difficile", f.Overlays.CpuLevel.m_nameText.text);
    }

    [Fact]
    public void A_two_player_match_shows_no_cpu_level()
    {
        using var f = new MatchFixture(players: PlayerAmount.TWO_PLAYERS, difficulty: (int)Difficulty.HARD);
        f.EndWith(3, 1);
        Assert.False(f.Overlays.CpuLevel.gameObject.activeInHierarchy);
        Assert.False(f.Overlays.WinWindow.m_cpuLevelText.gameObject.activeInHierarchy);
    }

    private static int LitSteps(CpuLevelBadge badge) => badge.m_steps.Count(s => s.color == CpuLevelBadge.LitColour);

    /// <summary>
    /// A series has one window for either result, while a single game has separate ones for winning
    /// and losing.
    /// </summary>
    private static EndWindow OpenWindow(MatchFixture f, GameModes mode, bool humanWon) =>
        mode == GameModes.OLYMPICS ? f.Overlays.WinOlympicsWindow : humanWon ? f.Overlays.WinWindow : f.Overlays.LoseWindow;
}
