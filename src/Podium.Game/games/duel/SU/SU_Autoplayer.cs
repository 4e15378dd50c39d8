using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// A built-in player for one human seat. Like a person it sees a new colour only after a reaction time, keeps
/// pressing what it saw until then, presses at an uneven pace and now and then hits a wrong colour. It
/// presses through the seat's keys, so the buttons, their groups and their bindings decide what happens.
/// </summary>
public sealed class SU_Autoplayer : Behaviour
{
    public const float ReactionMin = 0.28f, ReactionMax = 0.5f;
    public const float PressGapMin = 0.11f, PressGapMax = 0.21f;
    public const float SlipChance = 0.06f;

    /// <summary>The seat played: 1 (bottom) or 2 (top).</summary>
    public int seat = 1;

    private SU_Color? seen;
    private SU_Color shown;
    private float seeAt, nextPressAt;
    private bool playing;
    private KeyBinding[] keysByColor;

    /// <summary>Takes every human seat of the match.</summary>
    public static Behaviour Attach(GameObject host) => HumanSeats.Attach<SU_Autoplayer>(host, (player, seat) => player.seat = seat);

    protected override void Update()
    {
        var match = SU_GameManager.Instance;
        if (!match || match.m_state != SU_STATE.GAME)
        {
            playing = false;
            return;
        }
        var now = Time.time;
        if (!playing || match.m_currentColor != shown)
        {
            // a new round or a new colour: it takes a moment to notice
            if (!playing) seen = null;
            playing = true;
            shown = match.m_currentColor;
            seeAt = now + Rand.Range(ReactionMin, ReactionMax);
        }
        if (now >= seeAt) seen = shown;
        if (seen == null || now < nextPressAt) return;
        nextPressAt = now + Rand.Range(PressGapMin, PressGapMax);
        var color = Rand.value < SlipChance ? (SU_Color)(((int)seen + Rand.Range(1, 3)) % 3) : seen.Value;
        Press(color);
    }

    private void Press(SU_Color color)
    {
        if (keysByColor == null)
        {
            keysByColor = new KeyBinding[Enum.GetValues<SU_Color>().Length];
            foreach (var button in FindObjectsOfType<SU_Button>(includeInactive: true))
                if (button.m_player && button.m_player.numJugador == seat) keysByColor[(int)button.m_color] = button.GetComponent<KeyBinding>();
        }
        var binding = keysByColor[(int)color];
        if (binding) EngineHost.Current.Input.TapKey(InputBindings.KeyFor(seat, binding.action));
    }
}
