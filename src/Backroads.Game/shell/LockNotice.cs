namespace Backroads.Game.Shell;

/// <summary>Says why an offer does not appear while another activity holds the lock.</summary>
public sealed class LockNotice : Singleton<LockNotice>
{
    const float NoticeSeconds = 3;

    double hideAt;

    public required Widget noticePanel { get; init; }

    /// <summary>Shows the notice for a while, or for a while longer if it is up.</summary>
    public void Tell()
    {
        hideAt = Time.RealElapsed + NoticeSeconds;
        if (!noticePanel.IsShown)
            Run(Notice());
    }

    IEnumerable<Wait> Notice()
    {
        noticePanel.Show();
        yield return Wait.Until(() => Time.RealElapsed >= hideAt);
        noticePanel.Hide();
    }
}
