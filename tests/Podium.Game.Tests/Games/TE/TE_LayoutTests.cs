/*
 * Builds a match and measures its scene without playing it. Objects are looked up by name and
 * compared as rectangles on the canvas, which lets parts with different parents be set against
 * each other. Single makes a test fail when a name is missing or occurs twice, so renaming an
 * object in the scene builder shows up here.
 */
using Podium.Engine;
using Podium.Game.Games.Table.TE;

namespace Podium.Game.Tests.Games.TE;

/// <summary>The players' buttons and their key-caps keep clear of the banner strip and of the paddles.</summary>
public sealed class TE_LayoutTests
{
    [Fact]
    public void Bottom_key_caps_stay_above_the_banner_strip()
    {
        using var m = new TennisMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Use(() =>
        {
            var banner = UiProbe.CanvasBounds(CanvasRects.Named("BannerArea").Single());
            var row = CanvasRects.Named(TE_SceneBuilder.BottomButtonsName).Single();
            var caps = row.gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true);
            // Without this count an empty result would pass the loop below with nothing checked.
            Assert.Equal(4, caps.Length);
            // Y grows upward, so a cap is clear when its lower edge is at or above the banner's
            // upper edge.
            foreach (var cap in caps)
                Assert.True(cap.CanvasBounds.yMin >= banner.yMax, $"a key-cap {cap.CanvasBounds} dips into the banner strip {banner}");
        });
    }

    [Theory]
    [InlineData(TE_SceneBuilder.TopButtonsName, TE_SceneBuilder.TopPaddleName)]
    [InlineData(TE_SceneBuilder.BottomButtonsName, TE_SceneBuilder.BottomPaddleName)]
    public void Buttons_keep_off_their_paddle(string rowName, string paddleName)
    {
        using var m = new TennisMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Use(() =>
        {
            // the paddle slides across, over both buttons, so its picture must keep off the row's height
            var paddle = UiProbe.CanvasBounds(CanvasRects.Named(paddleName).Single().gameObject.GetComponentsInChildren<Image>()[0].gameObject.rectTransform);
            // The left button's height stands for the whole row.
            var row = UiProbe.CanvasBounds(CanvasRects.Named(rowName).Single().Find(TE_SceneBuilder.LeftButtonName) as RectTransform);
            // Either side will do, so the same check serves both seats: a row from 100 to 200
            // passes against a paddle from 200 to 260 and fails against one from 190.
            Assert.True(row.yMin >= paddle.yMax || row.yMax <= paddle.yMin, $"the row {row} reaches into the paddle's picture {paddle}");
        });
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER)]
    [InlineData(PlayerAmount.TWO_PLAYERS)]
    public void Pause_button_and_its_key_cap_keep_off_the_table_and_counts(PlayerAmount players)
    {
        using var m = new TennisMatch(players);
        m.Host.Use(() =>
        {
            // The pause button comes as several rectangles, and each is held against the table and
            // both scores.
            var pause = CanvasRects.PauseButton();
            foreach (var name in new[] { "Mesa", "P1Score", "P2Score" })
                foreach (var part in pause)
                    Assert.False(part.Overlaps(UiProbe.CanvasBounds(CanvasRects.Named(name).Single())), $"the pause button's {part} overlaps {name}");
        });
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void Top_points_face_player_2_only_when_a_player_sits_there(PlayerAmount players, float rotation)
    {
        using var m = new TennisMatch(players);
        // Goes through the seat mapping instead of assuming which text belongs to the bottom seat.
        var (bottom, top) = m.Host.Use(() => TE_Game.Seats.ToMatch(m.Match.txtPuntosP1, m.Match.txtPuntosP2));
        // The top text is turned by 180 degrees only for a second player; the bottom one stays
        // upright in both modes.
        Assert.Equal(rotation, m.Host.Use(() => top.transform.rotationZ), 3);
        Assert.Equal(0f, m.Host.Use(() => bottom.transform.rotationZ), 3);
    }
}
