namespace Pinecrest;

// Requests, fills and no-fills per format.
public sealed partial class AdsManager
{
    /// <summary>The three counters of one format; requests never read fewer than fills plus no-fills.</summary>
    public sealed class Metrics
    {
        public int[] m_values = new int[3];

        public void AddMetric(AdMetric metric)
        {
            m_values[(int)metric]++;
            // a fill or no-fill reported without a counted request still counts as one
            var answered = m_values[(int)AdMetric.FILL] + m_values[(int)AdMetric.NOFILL];
            if (m_values[(int)AdMetric.REQUEST] < answered) m_values[(int)AdMetric.REQUEST] = answered;
        }

        public int GetValue(AdMetric metric) => m_values[(int)metric];
    }

    private void AddMetric(AdFormat format, AdMetric metric)
    {
        var record = m_metrics[(int)format];
        record.AddMetric(metric);
        AdEvents.Current.MetricsUpdated?.Invoke(format, record.GetValue(AdMetric.REQUEST), record.GetValue(AdMetric.FILL),
            record.GetValue(AdMetric.NOFILL));
    }
}
