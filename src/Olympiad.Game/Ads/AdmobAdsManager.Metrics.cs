namespace Quillmoor;

/// <summary>Requests, fills and no-fills per format, for this run only.</summary>
public sealed partial class AdmobAdsManager
{
    public Metrics[] m_metrics = [.. Enum.GetValues<AdFormat>().Select(_ => new Metrics())];

    public void AddMetric(AdFormat format, AdMetric metric)
    {
        var counts = m_metrics[(int)format];
        counts.AddMetric(metric);
        OnMetricsUpdated?.Invoke(format, counts.GetValue(AdMetric.REQUEST), counts.GetValue(AdMetric.FILL), counts.GetValue(AdMetric.NOFILL));
    }

    /// <summary>One format's counts; requests are never fewer than fills and no-fills together.</summary>
    public sealed class Metrics
    {
        public int[] m_values = new int[3];

        public void AddMetric(AdMetric metric)
        {
            m_values[(int)metric]++;
            BalanceRequests();
        }

        /// <summary>A fill or no-fill counted without its request raises the requests to match.</summary>
        public void BalanceRequests()
        {
            int answered = m_values[(int)AdMetric.FILL] + m_values[(int)AdMetric.NOFILL];
            if (m_values[(int)AdMetric.REQUEST] < answered)
            {
                m_values[(int)AdMetric.REQUEST] = answered;
            }
        }

        public int GetValue(AdMetric metric) => m_values[(int)metric];
    }
}
