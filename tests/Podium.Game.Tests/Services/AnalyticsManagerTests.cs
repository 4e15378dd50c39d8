/*
 * Checks what AnalyticsManager does with events logged before, during and after the backend's
 * dependency check. A fixture built with completeAnalyticsCheck false leaves that check open until
 * the test ends it through AnalyticsReady or CompleteCheck. Events that get through are read from
 * f.Analytics.Sent as text of the form name{key=value}.
 */
namespace Podium.Game.Tests.Services;

public sealed class AnalyticsManagerTests
{
    [Fact]
    public void Events_before_ready_are_queued_in_order_except_category_events_which_are_lost()
    {
        using var f = new ServicesFixture(completeAnalyticsCheck: false);
        f.T.Use(() =>
        {
            var a = AnalyticsManager.Instance;
            a.LogEvent("GDPR", "Mostrar");
            // The three-argument form is the category event: logged this early it is dropped,
            // while the same form sent after ready goes out.
            a.LogEvent("SUMO", "1Player", "Iniciar");
            a.LogEvent("Launch");
            a.LogEvent("GDPR", "Aceptar");
        });
        Assert.Empty(f.Analytics.Sent);

        f.AnalyticsReady();
        f.T.Use(() => AnalyticsManager.Instance.LogEvent("SUMO", "1Player", "Ganar"));
        Assert.Equal(new[] { "select_content{GDPR=Mostrar}", "Launch{}", "select_content{GDPR=Aceptar}", "SUMO{1Player=Ganar}" }, f.Analytics.Sent);
        Assert.Empty(f.AnalyticsManager.eventList);
    }

    [Fact]
    public void Without_select_content_two_text_events_are_named_name_underscore_value()
    {
        using var f = new ServicesFixture();
        f.T.Use(() =>
        {
            // With the setting on, this call would be sent as select_content{GDPR=Mostrar}; off,
            // both texts join into the name and no parameter is left.
            AnalyticsManager.Instance.USE_SELECT_CONTENT_EVENTS = false;
            AnalyticsManager.Instance.LogEvent("GDPR", "Mostrar");
        });
        Assert.Equal(new[] { "GDPR_Mostrar{}" }, f.Analytics.Sent);
    }

    [Fact]
    public void Failed_dependency_check_leaves_analytics_off_with_one_error_line()
    {
        using var f = new ServicesFixture(completeAnalyticsCheck: false);
        f.T.Use(() => AnalyticsManager.Instance.LogEvent("GDPR", "Mostrar"));
        f.AnalyticsReady(AnalyticsDependencyStatus.UnavailableMissing);
        f.FramesUntil(() => f.T.Host.ErrorCount > 0, "the error line");
        f.T.Use(() => AnalyticsManager.Instance.LogEvent("SUMO", "1Player", "Ganar"));
        Assert.False(f.AnalyticsManager.IsAnalyticsReady());
        Assert.Empty(f.Analytics.Sent);
        Assert.Contains(f.T.Host.Log.Errors, e => e.Contains("UnavailableMissing"));
        // One event was logged before the failed check and one after it, yet neither adds an error
        // line of its own.
        Assert.Equal(1, f.T.Host.ErrorCount);
    }

    [Fact]
    public void Events_sent_while_the_queue_is_replayed_on_a_worker_are_neither_lost_nor_reordered()
    {
        using var f = new ServicesFixture(completeAnalyticsCheck: false);
        const int before = 2000, during = 2000;
        f.T.Use(() =>
        {
            var a = AnalyticsManager.Instance;
            for (var i = 0; i < before; i++) a.LogEvent("n", i.ToString());
            // Completing the check in the middle of the action lets the replay of the first 2000
            // events overlap with the logging of the next 2000. The result must still run from 0
            // to 3999 in order.
            f.Analytics.CompleteCheck();
            for (var i = before; i < before + during; i++) a.LogEvent("n", i.ToString());
        });
        f.FramesUntil(() => f.Analytics.Sent.Count == before + during, "every event sent");
        Assert.Equal(Enumerable.Range(0, before + during).Select(i => $"select_content{{n={i}}}"), f.Analytics.Sent);
    }
}
