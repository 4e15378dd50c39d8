using Podium.Engine;

namespace Podium.Game;

/// <summary>Each time the pause overlay opens, its restart button takes presses only while the match may be played again.</summary>
public sealed class PauseRestartGate : Behaviour
{
    public MatchManager m_match;
    public Button m_restartButton;

    protected override void OnEnable()
    {
        if (m_match && m_restartButton) m_restartButton.interactable = m_match.MayRestart;
    }
}
