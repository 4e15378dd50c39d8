using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// A built-in player for one seat. Like a person it sees a new colour only after a reaction time, keeps
/// pressing what it saw until then, presses at an uneven pace and now and then hits a wrong colour. It
/// presses the keys of its seat's colour buttons, as bound in the scene.
/// </summary>
public sealed class SU_Autoplayer : SeatAutoplayer
{
    private static readonly int Colours = Enum.GetValues<SU_Color>().Length;

    private SU_Color? seen;
    private SU_Color shown;
    private float seeAt, nextPressAt;
    private bool looking;
    private PlayerAction?[] actionByColor;

    protected override void Play()
    {
        var match = SU_GameManager.Instance;
        var timing = match.m_tuning.Autoplayer;
        var now = Time.time;
        if (!looking || match.m_currentColor != shown)
        {
            // a new round or a new colour: it takes a moment to notice
            if (!looking) seen = null;
            looking = true;
            shown = match.m_currentColor;
            seeAt = now + timing.Reaction();
        }
        if (now >= seeAt) seen = shown;
        if (seen == null || now < nextPressAt) return;
        nextPressAt = now + timing.Gap();
        var color = timing.Slips() ? (SU_Color)(((int)seen + Rand.Range(1, Colours)) % Colours) : seen.Value;
        if (ActionFor(color) is { } action) Tap(action);
    }

    protected override void OnPlayStopped() => looking = false;

    /// <summary>The seat's action that presses <paramref name="color"/>, read from the buttons' bindings.</summary>
    private PlayerAction? ActionFor(SU_Color color)
    {
        if (actionByColor == null)
        {
            actionByColor = new PlayerAction?[Colours];
            foreach (var button in FindObjectsOfType<SU_Button>(includeInactive: true))
                if (button.m_player && button.m_player.Seat == seat) actionByColor[(int)button.m_color] = button.GetComponent<KeyBinding>().action;
        }
        return actionByColor[(int)color];
    }
}
