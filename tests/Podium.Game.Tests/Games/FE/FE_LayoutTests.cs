/*
 * Loads the fencing scene at three portrait sizes and checks that the piste's bounds overlap
 * neither player's button.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

public sealed class FE_LayoutTests
{
    /// <summary>The piste grows with the screen's width; on a squarer tablet it must not run under the players' buttons.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void The_piste_keeps_clear_of_both_buttons_on_any_screen_shape(int width, int height)
    {
        // Width over height runs from about 0.43 at 540 by 1260 to 0.75 at 720 by 960, the
        // squarest case.
        using var m = new FencingMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Use(() => m.Host.Host.Screen.SetSize(width, height));
        // Loading the scene again after the resize makes the layout start out at the new size.
        m.Host.Load(FE_Game.SceneName);
        m.Step();
        m.Host.Use(() =>
        {
            var piste = UiProbe.CanvasBounds((RectTransform)GameObject.Find("Field").transform);
            foreach (var button in FE_GameManager.Instance.m_buttons)
            {
                var bounds = UiProbe.CanvasBounds((RectTransform)button.transform);
                Assert.False(piste.Overlaps(bounds), $"the piste {piste} runs under {button.name} at {bounds}");
            }
        });
    }
}
