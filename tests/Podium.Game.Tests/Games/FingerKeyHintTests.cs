/*
 * Runs a two-player match for each game and seat, then compares the angle of the hint's words with
 * the matrix its key letters are really drawn with. The words are first checked against the seat's
 * own rotation, so the caps are then measured against a known angle.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Games;

/// <summary>The key hints that name a seat's finger keys read as one line: the caps turn with the words beside them.</summary>
public sealed class FingerKeyHintTests
{
    [Theory]
    [InlineData(OlympicGames.BASKETBALL, Seat.Bottom)]
    [InlineData(OlympicGames.BASKETBALL, Seat.Top)]
    [InlineData(OlympicGames.HOCKEY, Seat.Bottom)]
    [InlineData(OlympicGames.HOCKEY, Seat.Top)]
    public void Hint_key_caps_face_the_same_way_as_their_words(OlympicGames game, Seat seat)
    {
        using var m = new GameMatch(GameDescriptors.Find(game), PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            var row = CanvasRects.Named($"P{seat.Player}Keys").Single();
            var wordsTurn = row.Find("What").rotationZ;
            Assert.Equal(seat.Rotation, Mathf.Repeat(wordsTurn, 360f), 3);
            var drawn = m.Host.Host.BuildDrawList().Commands.Where(c => c.op == DrawOp.Text).ToArray();
            var caps = row.gameObject.GetComponentsInChildren<KeyCap>();
            Assert.NotEmpty(caps);
            foreach (var cap in caps)
            {
                var bounds = cap.CanvasBounds;
                // The same letter may be drawn elsewhere too, so a draw command counts when both
                // its text and its position fit the cap.
                var letters = drawn.Single(c => c.text == cap.DisplayText && bounds.Contains(c.transform.Translation));
                // M11 of a turned text's matrix is the cosine of its angle: 1 upright, -1 at 180
                // degrees.
                Assert.Equal(MathF.Cos(wordsTurn * Mathf.Deg2Rad), letters.transform.M11, 3);
            }
        });
    }
}
