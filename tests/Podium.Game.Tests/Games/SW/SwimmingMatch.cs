using Podium.Engine;
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.SW;

/// <summary>A swimming race; taps go through the keys of the buttons that show a colour now.</summary>
public sealed class SwimmingMatch : GameMatch
{
    /// <param name="tune">Changes the race's tuning before the lanes lay themselves out.</param>
    public SwimmingMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1, Action<SW_Tuning> tune = null)
        : base(SW_Game.Descriptor, players, difficulty: difficulty, seed: seed, autoplay: autoplay)
    {
        if (tune != null) Host.Use(() => tune(SW_GameManager.Instance.m_tuning));
    }

    public SW_GameManager Match => Host.Use(() => SW_GameManager.Instance);
    public SW_Tuning Tuning => Match.m_tuning;
    public SW_TrackManager Lane(Seat seat) => Match.m_trackmanagers[SW_Game.Seats.GamePlayerOf(seat) - 1];
    public SW_Color Marker(Seat seat) => Host.Use(() => Lane(seat).m_markerColor);

    protected override string Describe() => Host.Use(() =>
        $"the race is in {Match.m_state}; speeds {Lane(Seat.Bottom).m_speed} and {Lane(Seat.Top).m_speed}");

    public void RunUntilState(SW_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    /// <summary>The seat's key of the button that shows <paramref name="color"/> now.</summary>
    public Key KeyOf(Seat seat, SW_Color color) => Host.Use(() =>
    {
        var lane = Lane(seat);
        var button = Component.FindObjectsOfType<SW_Button>(includeInactive: true).Single(b => b.m_trackManager == lane && b.m_color == color);
        return KeyOf(seat, button.GetComponent<KeyBinding>().action);
    });

    /// <summary>Taps the colour the seat's marker shows (or a wrong one): key down for a frame, up for a frame.</summary>
    public void Tap(Seat seat, bool right = true)
    {
        var shown = Marker(seat);
        Press(KeyOf(seat, right ? shown : (SW_Color)(((int)shown + 1) % 4)));
    }

    /// <summary>Right taps <paramref name="gap"/> seconds apart, counted from one key down to the next.</summary>
    public void TapEvery(Seat seat, float gap, int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            Tap(seat);
            Seconds(gap - 2 * GameTestHost.Frame);
        }
    }

    /// <summary>Runs one physics step at least: frames until the physics clock has moved on.</summary>
    public void StepPhysics()
    {
        var before = Host.Use(() => Time.fixedTime);
        RunUntil(() => Time.fixedTime > before, "a physics step", 1f);
    }
}
