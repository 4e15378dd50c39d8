using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Fetches remote configuration once analytics is ready and, from it, the cross-promotion picture and link
/// shown by <see cref="RemoteButton"/>. The fetch completes on a worker thread; it only sets flags that the
/// main thread polls (<see cref="m_initCrossPromo"/> here and on the game manager).
/// </summary>
public sealed class RemoteConfigManager : Behaviour
{
    public static RemoteConfigManager Instance
    {
        get => HostScoped<RemoteConfigManager>.Value;
        private set => HostScoped<RemoteConfigManager>.Value = value;
    }

    public CrossPromoData m_crossPromo_Android = new("cross_promo_link_android", "cross_promo_img_android");
    public CrossPromoData m_crossPromo_iOS = new("cross_promo_link_ios", "cross_promo_img_ios");
    public bool m_crossPromoInfoApplied;
    public string m_cross_promo_imgURL = "";
    public string m_cross_promo_linkURL = "";
    public Sprite m_defaultCrossPromoImage_iOS, m_defaultCrossPromoImage_Android;
    public string m_defaultCrossPromoLink_iOS = "", m_defaultCrossPromoLink_Android = "";
    public volatile bool m_initCrossPromo;
    public bool m_crossPromoInfoLoaded;
    public Sprite m_crossPromoSprite;

    private EngineLog log;
    // the game manager's loader is flagged from the main thread, which owns its fields
    private volatile bool gameManagerLoaderDue;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
    }

    protected override void Update()
    {
        if (!gameManagerLoaderDue) return;
        gameManagerLoaderDue = false;
        if (GameManager.Instance) GameManager.Instance.m_initCrossPromo = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Registers the defaults and fetches; called once analytics is ready.</summary>
    public void IniciarRemoteConfig()
    {
        log = EngineHost.Current.Log;
        log.Info("initRemote");
        var remote = GameServices.Current.RemoteConfig;
        remote.SetDefaults(new Dictionary<string, string>
        {
            [m_crossPromo_Android.m_image] = RemoteValues.DEFAULT,
            [m_crossPromo_Android.m_link] = RemoteValues.DEFAULT,
            [m_crossPromo_iOS.m_image] = RemoteValues.DEFAULT,
            [m_crossPromo_iOS.m_link] = RemoteValues.DEFAULT,
        });
        Task<RemoteFetchResult> fetch;
        try
        {
            fetch = remote.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception e)
        {
            fetch = Task.FromResult(RemoteFetchResult.Failed(e.Message));
        }
        fetch.ContinueWith(t => FetchComplete(t, remote), TaskScheduler.Default);
    }

    // runs on a worker thread: only the log (which locks) and flags polled by the main thread
    public void FetchComplete(Task<RemoteFetchResult> task, IRemoteConfigSdk remote)
    {
        var result = task.IsCompletedSuccessfully ? task.Result : RemoteFetchResult.Failed(task.Exception?.GetBaseException().Message);
        switch (result.Status)
        {
            case RemoteFetchStatus.Success:
                log.Info("Sicces");
                // the loaders start once the values are active, so they never read the previous ones
                remote.ActivateAsync().ContinueWith(_ => StartLoaders(), TaskScheduler.Default);
                return;
            case RemoteFetchStatus.Failure when result.Failure == RemoteFetchFailure.Throttled:
                log.Info("Fetch throttled until " + result.ThrottledUntil.ToString("u"));
                break;
            case RemoteFetchStatus.Failure:
                log.Info("Fetch failed for unknown reason" + (result.Problem != null ? $" ({result.Problem})" : ""));
                break;
            case RemoteFetchStatus.Pending:
                log.Info("Pending");
                break;
        }
        StartLoaders();
    }

    private void StartLoaders()
    {
        m_initCrossPromo = true;
        gameManagerLoaderDue = true;
    }

    /// <summary>Loads the remote picture and link into this manager's fields (a timed routine).</summary>
    public IEnumerator CargarRemoteConfigCross()
    {
        Log.Info("IntentaCArgar");
        return CrossPromoLoader.Load(m_crossPromo_Android, address => m_cross_promo_imgURL = address, (sprite, link) =>
        {
            m_crossPromoSprite = sprite;
            m_cross_promo_linkURL = link;
            m_crossPromoInfoLoaded = true;
        });
    }

    public void IniciarCrossPromotionRemoteConfig() => StartCoroutine(CargarRemoteConfigCross());
}
