using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The result of one series game: both scores, the game's crown winner and a ball for every game of the series.</summary>
public sealed class WinOlympicsWindow : EndWindow
{
    /// <summary>Slots before the scene fills them; a series has seven games.</summary>
    public const int DefaultBallSlots = 5;

    public AudioClip m_soundClip, m_clapsClip;
    public Image m_gameIconImg;
    public Label m_gameNameTxt;
    public GameObject m_p1Crown, m_p2Crown;
    public Label m_P1Score, m_P2Score;
    public ProgressBall[] m_matchBalls = new ProgressBall[DefaultBallSlots];
    public Button m_continueButton, m_goHomeButton;

    protected override IEnumerable<Button> Buttons => new[] { m_continueButton, m_goHomeButton };
    protected override Button AutoplayButton => m_continueButton;
    protected override IEnumerable<AudioClip> Clips => new[] { m_soundClip, m_clapsClip };

    protected override void Open(EndWindowResult result)
    {
        HideBanner();
        m_baseScale = Vector3.One;
        if (Manager)
        {
            var info = Manager.GetGameInfo(CurrentGame);
            if (m_gameIconImg) m_gameIconImg.sprite = info.m_icon;
            if (m_gameNameTxt) m_gameNameTxt.text = GameTextsContainer.GetText(info.m_titleCode);
        }
        // the winner by the game's own reading of the values (a diver's lower time wins); nobody on equal values
        var crowned = result.Player1 != result.Player2;
        var player1Won = result.Player1Won(onePlayer: false);
        if (m_p1Crown) m_p1Crown.SetActive(crowned && player1Won);
        if (m_p2Crown) m_p2Crown.SetActive(crowned && !player1Won);
        if (m_P1Score) m_P1Score.text = result.Player1Text;
        if (m_P2Score) m_P2Score.text = result.Player2Text;
        ColourBalls();
        ResetContentScale();
        Disable();
    }

    /// <summary>White for games not played (or beyond the current one), else the winner's colour; the current game is marked.</summary>
    private void ColourBalls()
    {
        if (m_matchBalls == null) return;
        var results = Manager ? Manager.m_olympicsResults : null;
        var played = results?.Count ?? 0;
        var current = Manager ? Manager.m_currentOlympicModeGameIndex : 0;
        for (var i = 0; i < m_matchBalls.Length; i++)
        {
            if (!m_matchBalls[i]) continue;
            var colour = i >= played || i > current ? PlayerColors.Unplayed : PlayerColors.Of(results[i] == 0);
            m_matchBalls[i].SetBall(colour, i == current);
        }
    }
}
