using System.Collections.Concurrent;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Sends the game's analytics events. Until the service's start-up check has succeeded, two-text and one-text
/// events wait in a queue and are sent in order once it has; category events sent before then are dropped,
/// except those the game sent before this manager existed, which are sent first, in order, once it is ready.
/// The check completes on a worker thread, so the queue and the ready flag are only touched under one lock;
/// what the completion starts on the game's side (remote configuration) is handed to the main thread.
/// </summary>
public sealed class AnalyticsManager : Behaviour
{
    public static AnalyticsManager Instance
    {
        get => HostScoped<AnalyticsManager>.Value;
        private set => HostScoped<AnalyticsManager>.Value = value;
    }

    public bool USE_SELECT_CONTENT_EVENTS = true;
    public List<AnalyticsEvent> eventList = new();
    /// <summary>Category events sent before the manager existed (a series drawn at launch).</summary>
    private readonly List<CategoryEvent> earlyEvents = new();

    private bool isAnalyticsReady_;
    private readonly object queueLock = new();
    private readonly ConcurrentQueue<Action> mainThreadWork = new();
    private IAnalyticsSdk sdk;
    private EngineLog log;

    /// <summary>The service; taken from the host's services when the component starts, unless set before.</summary>
    public IAnalyticsSdk m_sdk
    {
        get => sdk;
        set => sdk = value;
    }

    protected override void Awake()
    {
        if (Instance != null) return;
        Instance = this;
        if (GameServices.Current.Analytics is AnalyticsRequests requests)
            lock (queueLock) earlyEvents.AddRange(requests.TakeEarlyEvents());
    }

    protected override void Start()
    {
        sdk ??= GameServices.Current.AnalyticsSdk;
        log = EngineHost.Current.Log;
        InitAnalyticsSDK();
    }

    protected override void Update()
    {
        while (mainThreadWork.TryDequeue(out var work)) work();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public bool IsAnalyticsReady()
    {
        lock (queueLock) return isAnalyticsReady_;
    }

    public void InitAnalyticsSDK()
    {
        Task<AnalyticsDependencyStatus> check;
        try
        {
            check = sdk.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            check = Task.FromException<AnalyticsDependencyStatus>(e);
        }
        check.ContinueWith(OnDependenciesChecked, TaskScheduler.Default);
    }

    // runs on a worker thread
    private void OnDependenciesChecked(Task<AnalyticsDependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : AnalyticsDependencyStatus.UnavailableOther;
        if (status != AnalyticsDependencyStatus.Available)
        {
            var why = check.Exception?.GetBaseException().Message;
            log.Error($"Could not resolve all analytics dependencies: {status}{(why != null ? $" ({why})" : "")}");
            lock (queueLock) isAnalyticsReady_ = false;
            return;
        }
        lock (queueLock)
        {
            isAnalyticsReady_ = true;
            mainThreadWork.Enqueue(() => RemoteConfigManager.Instance?.IniciarRemoteConfig());
            try
            {
                foreach (var early in earlyEvents) Send(early);
                foreach (var queued in eventList) LogEvent(queued);
            }
            catch (Exception e)
            {
                log.Warning($"Analytics: a queued event couldn't be sent ({e.Message}); the rest of the queue is dropped");
            }
            finally
            {
                earlyEvents.Clear();
                eventList.Clear();
            }
        }
    }

    /// <summary>An event named <paramref name="category"/> with one text parameter; dropped while not ready.</summary>
    public void LogEvent(string category, string name, string value)
    {
        if (IsAnalyticsReady()) Send(new CategoryEvent(category, name, value));
    }

    private void Send(CategoryEvent e) => sdk.LogEvent(e.category, new Dictionary<string, string> { [e.name] = e.value });

    /// <summary>A select-content event (or one named name_value); queued while not ready.</summary>
    public void LogEvent(string name, string value)
    {
        lock (queueLock)
        {
            if (!isAnalyticsReady_)
            {
                eventList.Add(new AnalyticsEvent(true, name, value));
                return;
            }
            if (USE_SELECT_CONTENT_EVENTS) sdk.LogSelectContent(name, value);
            else sdk.LogEvent(name + "_" + value, new Dictionary<string, string>());
        }
    }

    /// <summary>An event with no parameters; queued while not ready.</summary>
    public void LogEvent(string name)
    {
        lock (queueLock)
        {
            if (!isAnalyticsReady_)
            {
                eventList.Add(new AnalyticsEvent(false, name));
                return;
            }
            sdk.LogEvent(name, new Dictionary<string, string>());
        }
    }

    /// <summary>Sends a queued event through its own form.</summary>
    public void LogEvent(AnalyticsEvent queued)
    {
        if (queued.isSelectContent()) LogEvent(queued.GetStr1(), queued.GetStr2());
        else LogEvent(queued.GetStr1());
    }
}
