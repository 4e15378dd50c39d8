using Podium.Engine;
using Podium.Game.Games.Duel.SU;

namespace Podium.Game.Tests.Games.SU;

/// <summary>
/// A sumo scene on a headless host with the tutorial already seen, so the countdown starts at once. Presses
/// go through the players' keys, as at a keyboard.
/// </summary>
public sealed class SumoMatch : IDisposable
{
    /// <summary>Longer than any countdown or window animation takes.</summary>
    public const float PatienceSeconds = 15f;

    public SumoMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1,
        GameModes mode = GameModes.SINGLE_GAME)
    {
        Host = new GameTestHost(seed, options: new GameLaunchOptions
        {
            Game = OlympicGames.SUMO, Players = players, Mode = mode, Autoplay = autoplay,
        });
        Host.Use(() =>
        {
            Preferences.SetInt(GameManager.PP_TUTO_Sumo___________, 1);
            Preferences.SetInt(GameManager.GetGameDifficultyPreferenceKey(OlympicGames.SUMO), difficulty);
        });
        Host.Load(SU_SceneBuilder.SceneName);
    }

    public GameTestHost Host { get; }
    public SU_GameManager Match => Host.Use(() => SU_GameManager.Instance);
    public SU_Player Wrestler(int player) => player == 1 ? Match.luchador1 : Match.luchador2;
    public float Speed(int player) => Host.Use(() => Wrestler(player).m_RB.linearVelocity.Length());

    /// <summary>Shoves seen per player (index 1 and 2): steps in which the body sped up, as only a shove speeds it up alone.</summary>
    public int[] Shoves { get; } = new int[3];

    /// <summary>Runs frames one by one, counting shoves.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var before = new[] { 0f, Speed(1), Speed(2) };
            Host.Frames(1);
            for (var p = 1; p <= 2; p++)
                if (Speed(p) > before[p] + SpeedNoise) Shoves[p]++;
        }
    }

    private const float SpeedNoise = 1e-3f;

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> done, float seconds = PatienceSeconds)
    {
        var frames = (int)(seconds / GameTestHost.Frame);
        for (var i = 0; i < frames; i++)
        {
            if (Host.Use(done)) return;
            Step();
        }
        Assert.Fail($"Still waiting after {seconds} s; the match is in {Match.m_state}");
    }

    public void RunUntilState(SU_STATE state, float seconds = PatienceSeconds) => RunUntil(() => Match.m_state == state, seconds);

    /// <summary>The key of a player's colour button, from the button's own binding.</summary>
    public Key KeyOf(int player, SU_Color color) => Host.Use(() =>
    {
        var button = Component.FindObjectsOfType<SU_Button>(includeInactive: true)
            .Single(b => b.m_player.numJugador == player && b.m_color == color);
        return InputBindings.KeyFor(player, button.GetComponent<KeyBinding>().action);
    });

    /// <summary>Taps the player's key for <paramref name="color"/>; the click lands on the next frame.</summary>
    public void Press(int player, SU_Color color)
    {
        Host.HoldKey(KeyOf(player, color), true);
        Step();
        Host.HoldKey(KeyOf(player, color), false);
        Step();
    }

    public SU_Color Shown => Match.m_currentColor;
    public SU_Color Other(SU_Color c) => (SU_Color)(((int)c + 1) % 3);

    public void Dispose() => Host.Dispose();
}
