/*
 * Fills the tie window each time EndWindow's OnEnable calls Open: it logs the tie, writes the
 * score line, shrinks the content to 0 and locks the buttons until the show animation's Enable
 * event.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The window after a tie. In OLYMPICS the only way on is to replay: no home button, replay centred.</summary>
public sealed class DrawWindow : EndWindow
{
    public AudioClip m_clapsClip;
    public Label m_scoreText;
    public Button m_playAgainButton, m_goHomeButton;
    public GameObject m_homeButtonGO;
    public RectTransform m_replayButtonRT;

    protected override IEnumerable<Button> Buttons => new[] { m_playAgainButton, m_goHomeButton };
    protected override Button AutoplayButton => m_playAgainButton;
    protected override IEnumerable<AudioClip> Clips => new[] { m_clapsClip };

    protected override void Open(EndWindowResult result)
    {
        SendResultEvent(CurrentGame, PlayersParameter, "Empate");
        m_baseScale = Vector3.One;
        if (m_scoreText) m_scoreText.text = result.DrawLine;
        ResetContentScale();
        if (Olympics)
        {
            // Hides the button alone; the back key is handled in EndWindow's LateUpdate and still
            // leads to the menu.
            if (m_homeButtonGO) m_homeButtonGO.SetActive(false);
            if (m_replayButtonRT)
            {
                var p = m_replayButtonRT.localPosition;
                // Only X changes, from the button row's -162.5 (-390 + 455 / 2) to the centre; the
                // height stays.
                m_replayButtonRT.localPosition = p with { X = 0f };
            }
        }
        Disable();
    }
}
