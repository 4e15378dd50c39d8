using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// A built-in player for one seat: after reacting to the starting shot it presses its seat's run key at an
/// uneven human rhythm, now and then hesitating before a press. It presses the key its seat's run button is bound to.
/// </summary>
public sealed class AT_Autoplayer : SeatAutoplayer
{
    private float nextPressAt;
    private bool running;

    protected override void Play()
    {
        var timing = AT_GameManager.Instance.m_tuning.Autoplayer;
        var now = Time.time;
        if (!running)
        {
            running = true;
            nextPressAt = now + timing.Reaction();
            return;
        }
        if (now < nextPressAt) return;
        if (RunAction() is { } action) Tap(action);
        nextPressAt = now + timing.Gap() + (timing.Slips() ? timing.Reaction() : 0f);
    }

    protected override void OnPlayStopped() => running = false;

    /// <summary>The seat's action of its run button, read from the button's binding.</summary>
    private PlayerAction? RunAction()
    {
        var player = AT_Game.Seats.GamePlayerOf(seat);
        return FindObjectsOfType<AT_Button>().FirstOrDefault(b => b.m_playerIndex == player)?.GetComponent<KeyBinding>().action;
    }
}
