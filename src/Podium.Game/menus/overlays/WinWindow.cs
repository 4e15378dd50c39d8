/*
 * Fills the end-of-game window with the winner's details. Open asks the result who won, sends the
 * result event, then uses that one flag for the content's orientation, the ribbon colour and the
 * name text. The property overrides hand this window's buttons and clips to the EndWindow base.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The winner's window. It faces the winner: upside down with blue ribbons when player 2 won.</summary>
public sealed class WinWindow : EndWindow
{
    public const string Player1TextCode = "player1";
    public const string Player2TextCode = "player2";
    /// <summary>
    /// Negating both x and y amounts to a half turn, so text reads correctly from the opposite
    /// side; negating one axis alone would mirror it.
    /// </summary>
    public static readonly Vector3 UpsideDown = new(-1f, -1f, 1f);

    public AudioClip m_soundClip, m_clapsClip;
    public Label m_scoreText, m_playerText;
    public Image m_ribbonFront, m_ribbonLeft, m_ribbonRight;
    public Button m_playAgainButton, m_goHomeButton;

    protected override IEnumerable<Button> Buttons => new[] { m_playAgainButton, m_goHomeButton };
    protected override Button AutoplayButton => m_playAgainButton;
    protected override IEnumerable<AudioClip> Clips => new[] { m_soundClip, m_clapsClip };

    protected override void Open(EndWindowResult result)
    {
        HideBanner();
        var player1Won = result.Player1Won(OnePlayer);
        SendResultEvent(CurrentGame, PlayersParameter, "Ganar");
        m_baseScale = player1Won ? Vector3.One : UpsideDown;
        foreach (var ribbon in new[] { m_ribbonFront, m_ribbonLeft, m_ribbonRight })
            if (ribbon) ribbon.color = PlayerColors.Of(player1Won);
        if (m_playerText) m_playerText.text = GameTextsContainer.GetText(player1Won ? Player1TextCode : Player2TextCode);
        if (m_scoreText) m_scoreText.text = result.ScoreLine;
        ResetContentScale();
        Disable();
    }
}
