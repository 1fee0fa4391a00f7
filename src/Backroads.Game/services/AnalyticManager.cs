namespace Backroads.Game.Services;

/// <summary>The one sender of analytics events. A scene may lack it, so senders go through <c>Existing</c>.</summary>
public sealed class AnalyticManager : Lasting<AnalyticManager>
{
    /// <summary>Never fails towards the caller.</summary>
    public void ReportEvent(string eventName)
    {
        try
        {
            Runtime.Host.RecordEvent(eventName);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }
}
