using System.Collections;

namespace Podium.Game;

/// <summary>Outside pages (more games, cross-promotion) and the cross-promotion picture.</summary>
public interface ILinkService
{
    void SetLinks();
    void PressMoreGames();
    void ClickCrossPromo();
    /// <summary>A timed routine run on the game manager; it may set its cross-promotion fields when done.</summary>
    IEnumerator CargarRemoteConfigCross(GameManager gameManager);
}
