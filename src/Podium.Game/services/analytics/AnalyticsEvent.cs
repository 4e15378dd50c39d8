namespace Podium.Game;

/// <summary>An event queued until the analytics service is ready: two texts (name and value) or one (the name).</summary>
public sealed class AnalyticsEvent
{
    private readonly bool isSelectContent_;
    private readonly string str1_, str2_;

    public AnalyticsEvent(bool isSelectContent, string str1, string str2 = "")
    {
        isSelectContent_ = isSelectContent;
        str1_ = str1;
        str2_ = isSelectContent ? str2 : "";
    }

    public bool isSelectContent() => isSelectContent_;
    public string GetStr1() => str1_;
    public string GetStr2() => str2_;
}
