namespace Pinecrest;

/// <summary>What the ad SDK reports about one ad; EARNED only for rewarded ads.</summary>
public enum AdReport
{
    LOADED,
    FAILED_TO_LOAD,
    OPENED,
    FAILED_TO_OPEN,
    RECORDED_IMPRESSION,
    CLICKED,
    CLOSED,
    EARNED,
}
