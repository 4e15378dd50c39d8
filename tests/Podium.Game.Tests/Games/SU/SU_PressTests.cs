/*
 * Presses real keys in a sumo match and checks how they turn into shoves or into a debt, which the
 * wrestler keeps in empujesDeber. SumoMatch supplies the key for a colour and counts shoves from
 * jumps in body speed. The tests cover bursts of right and wrong presses, a colour change during a
 * press, presses before play, and the button layout.
 */
using Podium.Game.Games.Duel.SU;

namespace Podium.Game.Tests.Games.SU;

public class SU_PressTests
{
    /// <summary>R = the colour shown, W = a wrong one; presses come in one burst, well inside one colour.</summary>
    [Theory]
    [InlineData("R", 1)]
    [InlineData("RR", 2)]
    [InlineData("WR", 0)]
    [InlineData("WRR", 1)]
    [InlineData("WWRR", 1)]
    [InlineData("RWRR", 2)]
    public void Wrong_colour_swallows_only_the_next_right_press(string presses, int shoves)
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        var shown = m.Shown;
        // Debt does not add up: in WWRR the two wrong presses cost only the first R, so one shove
        // is left. In RWRR the first R shoves, the second is swallowed and the third shoves,
        // making two.
        foreach (var p in presses) m.Press(1, p == 'R' ? shown : m.Other(shown));
        m.Step(3);
        // Had the colour changed during the burst, R and W would have swapped meaning and the
        // count would prove nothing.
        Assert.Equal(shown, m.Shown);
        Assert.Equal(shoves, m.Shoves[1]);
        Assert.Equal(0, m.Shoves[2]);
    }

    /// <summary>The colour changes while the key is still down: what counts is the colour at the press.</summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_press_is_judged_by_the_colour_shown_when_it_goes_down(bool rightAtPress, int shoves, int owed)
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        var shown = m.Shown;
        var pressed = rightAtPress ? shown : m.Other(shown);
        var key = m.KeyOf(1, pressed);
        m.Host.HoldKey(key, true);
        m.Step();
        // the next colour is the one not pressed if the press was right, the pressed one if it was wrong
        m.Host.Use(() => m.Match.m_currentColor = rightAtPress ? m.Other(shown) : pressed);
        m.Host.HoldKey(key, false);
        m.Step(3);
        Assert.Equal(shoves, m.Shoves[1]);
        Assert.Equal(owed, m.Wrestler(1).empujesDeber);
    }

    [Fact]
    public void Presses_during_the_countdown_neither_shove_nor_owe()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.COUNTDOWN);
        // Pressing all three colours ensures that each player makes one right and two wrong
        // presses, whichever colour is current.
        foreach (var color in Enum.GetValues<SU_Color>())
        {
            m.Press(1, color);
            m.Press(2, color);
        }
        Assert.Equal(SU_STATE.COUNTDOWN, m.Match.m_state);
        Assert.Equal((0, 0), (m.Wrestler(1).empujesDeber, m.Wrestler(2).empujesDeber));

        m.RunUntilState(SU_STATE.GAME);
        // A debt carried over from the countdown would swallow this press and leave the count at
        // 0.
        m.Press(2, m.Shown);
        m.Step(3);
        Assert.Equal(new[] { 0, 0, 1 }, m.Shoves);
    }

    [Fact]
    public void Keys_follow_the_buttons_left_to_right_on_screen()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        foreach (var (player, keys) in new[] { (1, "Z X C"), (2, "7 8 9") })
        {
            // Sorted by world x, so player 2's keys are also checked in screen order and not as
            // seen from the opposite seat.
            var onScreen = m.Host.Use(() => Engine.Component.FindObjectsOfType<SU_Button>()
                .Where(b => b.m_player.numJugador == player)
                .OrderBy(b => b.transform.position.X)
                .Select(b => Engine.InputBindings.DisplayName(m.KeyOf(player, b.m_color))));
            Assert.Equal(keys, string.Join(' ', onScreen));
        }
    }

    [Fact]
    public void One_player_mode_hides_player_twos_buttons()
    {
        using var m = new SumoMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilState(SU_STATE.GAME);
        Assert.False(m.Match.m_buttonsCG[1].gameObject.activeSelf);
        Assert.True(m.Match.m_buttonsCG[0].interactable);
        Assert.True(m.Wrestler(2).CPUcontrol);
    }
}
