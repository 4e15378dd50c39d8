using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Keeps one handler subscribed to the game manager's language change until <see cref="Stop"/>, so a label
/// re-reads its text at once; subscribing twice keeps one subscription. A listener made before the game
/// manager exists waits for it and is subscribed when it is created.
/// </summary>
public sealed class LanguageListener : ICloneRemappable
{
    // a class of its own so the host can keep the waiting listeners
    private sealed class WaitingForManager : List<LanguageListener> { }

    private GameManager manager;
    private ChangeLanguage handler;

    private static WaitingForManager Waiting => HostScoped<WaitingForManager>.Value ??= new WaitingForManager();

    public void Listen(ChangeLanguage onChange)
    {
        if (handler != null) return;
        handler = onChange;
        manager = GameManager.Instance;
        if (manager == null) Waiting.Add(this);
        else manager.OnChangeLanguage += handler;
    }

    public void Stop()
    {
        if (manager != null) manager.OnChangeLanguage -= handler;
        else if (handler != null) Waiting.Remove(this);
        manager = null;
        handler = null;
    }

    /// <summary>The live game manager, as it is created, takes every listener that was waiting for it.</summary>
    public static void SubscribeWaiting(GameManager live)
    {
        foreach (var listener in Waiting)
        {
            listener.manager = live;
            live.OnChangeLanguage += listener.handler;
        }
        Waiting.Clear();
    }

    // a copy listens for itself: a shared listener would keep only the first copy subscribed
    public object CloneWith(Func<object, object> remap) => new LanguageListener();
}
