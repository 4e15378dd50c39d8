using Podium.Engine;

namespace Podium.Game;

/// <summary>The consent notice's card: a demo run presses on through it with the accept button.</summary>
public sealed class ConsentWindow : Behaviour, IAutoplayWindow
{
    public Button m_acceptButton;

    public Button AutoplayChoice() => m_acceptButton;

    public float ReadingSeconds => 0f;
}
