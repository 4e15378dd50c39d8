/*
 * Checks the hint that tells a person which keys serve the ball, read from the Aviso objects under
 * the two holders in the canvas. Each test picks a match by who serves first, runs it until a
 * serve is set up and waiting, then gives the hint one more frame before looking.
 */
using Podium.Engine;
using Podium.Game.Games.Table.TE;

namespace Podium.Game.Tests.Games.TE;

public class TE_ServeHintTests
{
    private static (bool top, bool bottom) Shown(TennisMatch m) => m.Host.Use(() =>
        (m.Host.Find("Canvas/GameArea/SaqueArriba/Aviso") != null, m.Host.Find("Canvas/GameArea/SaqueAbajo/Aviso") != null));

    private static string Text(TennisMatch m, string holder) => m.Host.Use(() => m.Host.Find($"Canvas/GameArea/{holder}/Aviso/Texto").GetComponent<Label>().text);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_servers_hint_names_the_keys_of_the_balls_side_until_the_serve(int server)
    {
        using var m = TennisMatch.FirstServedBy(server, PlayerAmount.TWO_PLAYERS);
        m.UntilPlay();
        m.UntilServe();
        m.Host.Frames(1);
        Assert.Equal((server == 2, server == 1), Shown(m));
        var spot = m.Match.posPelotaAct;
        var keys = new List<string> { InputBindings.DisplayName(TennisMatch.KeyOf(server, TE_Spots.IsLeft(spot))) };
        // Seat 1's hint lists two names, the bound key first and then the arrow for the same side;
        // seat 2's lists one.
        if (server == 1) keys.Add(InputBindings.DisplayName(TE_Spots.IsLeft(spot) ? TE_Game.LeftArrow : TE_Game.RightArrow));
        Assert.EndsWith(string.Join(TE_ServeHint.KeySeparator, keys), Text(m, server == 1 ? "SaqueAbajo" : "SaqueArriba"));
        m.Serve();
        m.Host.Frames(1);
        Assert.Equal((false, false), Shown(m));
    }

    [Fact]
    public void The_cpus_serve_shows_no_hint()
    {
        using var m = TennisMatch.FirstServedBy(2, PlayerAmount.ONE_PLAYER);
        m.UntilPlay();
        m.UntilServe();
        m.Host.Frames(1);
        Assert.Equal((false, false), Shown(m));
    }
}
