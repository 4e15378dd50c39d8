using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The main menu's built-in player for <c>--autoplay</c>: once the menu takes input it picks the next outing
/// of its round (single games in turn through every available game, and now and then an Olympics series, with
/// one and two players) and gets there through the menu's own buttons, pausing so a viewer can follow.
/// </summary>
public sealed class MainMenuAutoplayer : Behaviour
{
    public const float LookSeconds = 1.2f;
    /// <summary>How long a step waits for the menu to answer before the autoplayer starts its pick again.</summary>
    public const float GiveUpSeconds = 10f;

    /// <summary>Outings in the order they come round: (Olympics?, players).</summary>
    private static readonly (bool olympics, PlayerAmount players)[] Round =
    {
        (false, PlayerAmount.ONE_PLAYER), (false, PlayerAmount.TWO_PLAYERS), (true, PlayerAmount.TWO_PLAYERS),
        (false, PlayerAmount.ONE_PLAYER), (false, PlayerAmount.TWO_PLAYERS), (true, PlayerAmount.ONE_PLAYER),
    };

    private MainMenu menu;

    protected override void Start()
    {
        menu = GetComponent<MainMenu>() ?? MainMenu.Instance;
        if (menu != null) StartCoroutine(Play());
    }

    private IEnumerator Play()
    {
        // someone else at the controls (a person, the monkey) may close a popup or the list before the pick is
        // made, or leave the list open; the menu is then ready again and the autoplayer picks again from there
        while (true)
        {
            yield return new WaitUntil(Ready);
            yield return new WaitForSecondsRealtime(LookSeconds);
            var memory = MenuAutoplayMemory.Current;
            var (olympics, players) = Round[memory.outings++ % Round.Length];
            if (!menu.m_gameButtonList.Any(Playable)) yield break;   // nothing can be played yet
            if (olympics && menu.OlympicsPlayable && !menu.m_onGamesList)
            {
                yield return Press(FindButton(MainMenuAnimations.OlympicsButton));
            }
            else
            {
                var game = NextGame(memory);
                if (!menu.m_onGamesList) yield return Press(FindButton(MainMenuAnimations.AllGamesButton));
                var listShown = new Answer();
                yield return WaitUpTo(() => menu.m_onGamesList && menu.IsInteractable, listShown);
                if (!listShown.Given) continue;
                var navigator = FindObjectOfType<GamesListNavigator>();
                var index = menu.m_gameButtonList.IndexOf(game);
                if (navigator != null) navigator.FocusOn(index);
                yield return new WaitForSecondsRealtime(LookSeconds / 2f);
                AutoplayTour.StartOuting();
                yield return Press(game.m_button);
            }
            var popup = menu.ActivePopup;
            if (popup == null) continue;
            var popupShown = new Answer();
            yield return WaitUpTo(() => popup.GetComponent<PopupAnimationScripts>().m_isEnabled, popupShown);
            if (!popupShown.Given) continue;
            var choice = players == PlayerAmount.ONE_PLAYER ? "OnePlayerButton" : "TwoPlayersButton";
            yield return Press(popup.transform.Find("Window/" + choice)?.gameObject.GetComponent<Button>());
            yield return new WaitForSecondsRealtime(LookSeconds);
        }
    }

    private sealed class Answer
    {
        public bool Given;
    }

    private static IEnumerator WaitUpTo(Func<bool> condition, Answer answer)
    {
        var deadline = Time.realtimeSinceStartup + GiveUpSeconds;
        while (!(answer.Given = condition()) && Time.realtimeSinceStartup < deadline) yield return null;
    }

    private bool Ready() => menu.IsInteractable && menu.m_state == MainMenuState.NORMAL;

    // the available games in menu order, one after the other, round and round
    private GameButton NextGame(MenuAutoplayMemory memory)
    {
        var available = menu.m_gameButtonList.Where(Playable).ToList();
        return available[memory.gamesPicked++ % available.Count];
    }

    private static bool Playable(GameButton button) => button.m_button != null && button.m_button.interactable;

    private Button FindButton(string path) => transform.Find(path)?.gameObject.GetComponent<Button>();

    private static IEnumerator Press(Button button)
    {
        if (button == null) yield break;
        yield return new WaitUntil(() => !button || button.interactable);
        yield return new WaitForSecondsRealtime(LookSeconds / 2f);
        // only what a finger could press now: a popup that someone else opened meanwhile covers the button
        if (button && UiProbe.IsPressable(button.gameObject)) button.onClick.Invoke();
    }
}
