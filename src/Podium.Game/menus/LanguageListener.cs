using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Keeps one handler subscribed to the game manager's language change until <see cref="Stop"/>, so a label
/// re-reads its text at once; subscribing twice keeps one subscription.
/// </summary>
public sealed class LanguageListener
{
    private GameManager manager;
    private ChangeLanguage handler;

    public void Listen(ChangeLanguage onChange)
    {
        if (manager != null) return;
        manager = GameManager.Instance;
        if (manager == null) return;
        handler = onChange;
        manager.OnChangeLanguage += handler;
    }

    public void Stop()
    {
        if (manager != null) manager.OnChangeLanguage -= handler;
        manager = null;
    }

    public object CloneWith(Func<object, object> remap) => new LanguageListener();
}
