using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Asks the store's review service for its review sheet; when the service reports an error, the app's store
/// page is opened instead.
/// </summary>
public sealed class AndroidRate : Behaviour
{
    public static AndroidRate Instance
    {
        get => HostScoped<AndroidRate>.Value;
        private set => HostScoped<AndroidRate>.Value = value;
    }

    /// <summary>The store's app-details address; the package identifier is appended to it.</summary>
    public string androidRateUrl = "";
    public string packageId = "";
    public bool androidRateRequested;

    private IReviewService _reviewManager;

    protected override void Start()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        _reviewManager = GameServices.Current.Review;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void RateAndroid() => StartCoroutine(InitAndroidRateFlowRequestOperation());

    public IEnumerator InitAndroidRateFlowRequestOperation()
    {
        androidRateRequested = true;
        var request = _reviewManager.RequestReviewFlowAsync();
        yield return new WaitUntil(() => request.IsCompleted);
        var flow = Outcome(request, ReviewError.ErrorRequestingFlow);
        if (FellBack(flow, "Android Request flow operation error: ")) yield break;
        var reviewInfo = flow.ReviewInfo;
        yield return null;
        var launch = _reviewManager.LaunchReviewFlowAsync(reviewInfo);
        yield return new WaitUntil(() => launch.IsCompleted);
        if (FellBack(Outcome(launch, ReviewError.ErrorLaunchingFlow), "Android Request launch operation error: ")) yield break;
        androidRateRequested = false;
    }

    private static ReviewResult Outcome(Task<ReviewResult> task, ReviewError whenBroken) =>
        task.IsCompletedSuccessfully && task.Result != null ? task.Result : ReviewResult.Failed(whenBroken);

    /// <summary>On an error: says so in the log and opens the store page instead; true when it did.</summary>
    private bool FellBack(ReviewResult result, string logPrefix)
    {
        if (result.Error == ReviewError.NoError) return false;
        Log.Info(logPrefix + result.Error);
        var address = androidRateUrl + packageId;
        if (address.Length > 0) OutsidePages.Open(address);
        return true;
    }
}
