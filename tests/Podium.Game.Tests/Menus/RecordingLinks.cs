/*
 * Answers the menus' link calls without leaving the test: two raise counters a test can read, the
 * others do nothing.
 */
using System.Collections;

namespace Podium.Game.Tests.Menus;

/// <summary>Counts the outside pages the menus ask for.</summary>
internal sealed class RecordingLinks : ILinkService
{
    public int MoreGames { get; private set; }
    public int CrossPromo { get; private set; }

    public void SetLinks() { }
    public void PressMoreGames() => MoreGames++;
    public void ClickCrossPromo() => CrossPromo++;
    public IEnumerator CargarRemoteConfigCross(GameManager gameManager) { yield break; }
}
