using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// A built-in player for one seat: it reads its lane's marker and taps the key of the button showing that
/// colour, at an uneven human rhythm, now and then hitting a wrong colour. While its row is locked out it
/// waits, and takes a moment to notice the row is back. It presses the keys its seat's buttons are bound to.
/// </summary>
public sealed class SW_Autoplayer : SeatAutoplayer
{
    private float nextTapAt;
    private bool looking;

    protected override void Play()
    {
        var match = SW_GameManager.Instance;
        var lane = match.m_trackmanagers[Lane];
        var timing = match.m_tuning.Autoplayer;
        var now = Time.time;
        if (!looking || !lane.m_isInteractable)
        {
            // the race has just started, or the row is locked: the next tap waits for a fresh look
            looking = lane.m_isInteractable;
            nextTapAt = now + timing.Reaction();
            return;
        }
        if (now < nextTapAt) return;
        nextTapAt = now + timing.Gap();
        var colors = Enum.GetValues<SW_Color>();
        var color = timing.Slips() ? colors[((int)lane.m_markerColor + Rand.Range(1, colors.Length)) % colors.Length] : lane.m_markerColor;
        if (ActionFor(lane, color) is { } action) Tap(action);
    }

    protected override void OnPlayStopped() => looking = false;

    private int Lane => SW_Game.Seats.GamePlayerOf(seat) - 1;

    /// <summary>The seat's action of the button that shows <paramref name="color"/> now, read from the buttons' bindings.</summary>
    private static PlayerAction? ActionFor(SW_TrackManager lane, SW_Color color) =>
        FindObjectsOfType<SW_Button>().FirstOrDefault(b => b.m_trackManager == lane && b.m_color == color)?.GetComponent<KeyBinding>().action;
}
