/*
 * Fills in the coloured score line after a one-player loss and reports the result, then calls
 * Disable; the show animation's last event calls Enable.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The window after a one-player loss. It never turns.</summary>
public sealed class LoseWindow : EndWindow
{
    public AudioClip m_soundClip;
    public Label m_scoreText;
    public Button m_playAgainButton, m_goHomeButton;

    protected override IEnumerable<Button> Buttons => new[] { m_playAgainButton, m_goHomeButton };
    protected override Button AutoplayButton => m_playAgainButton;
    protected override IEnumerable<AudioClip> Clips => new[] { m_soundClip };
    /// <summary>
    /// The show animation drives m_contentScale from 0 through 1.12 to 1, so width and height
    /// overshoot together while depth stays 1.
    /// </summary>
    protected override Vector3 ContentScale => new(m_contentScale, m_contentScale, 1f);

    protected override void Open(EndWindowResult result)
    {
        HideBanner();
        if (m_scoreText) m_scoreText.text = result.ScoreLine;
        ResetContentScale();
        SendResultEvent(CurrentGame, PlayersParameter, "Perder");
        Disable();
    }
}
