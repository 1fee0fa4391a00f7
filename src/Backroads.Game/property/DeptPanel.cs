/*
 * Takes the village's debt and draws the panel from the saved mark. Showing the panel and paying
 * both end in ShowStanding, which reads IsPaid afresh, so no paid state is kept here.
 */
namespace Backroads.Game.Property;

/// <summary>Shows what the village owes, and takes it once.</summary>
public sealed class DeptPanel : Component
{
    public required int deptSum { get; init; }

    public required Label deptText { get; init; }

    public required Button payButton { get; init; }

    public required Widget noMoneyPanel { get; init; }

    public required Widget deptPayedPanel { get; init; }

    /// <summary>The demand for payment, which the paid notice replaces.</summary>
    public required IReadOnlyList<Node> shownWhileOwed { get; init; }

    /// <summary>
    /// A mark rather than an amount: 0 means still owed, and PayDept sets it to 1.
    /// </summary>
    static bool IsPaid => SavedData.Dept > 0;

    public void PayDept()
    {
        // A repeated press after payment must not charge again.
        if (IsPaid)
            return;
        if (!Wallet.TryBuy(deptSum, static () => SavedData.Dept = 1))
        {
            noMoneyPanel.Show();
            return;
        }
        ShowStanding();
        AudioManager.Instance.CollectMoneySound();
    }

    protected override void OnWake() => payButton.Bind(PayDept);

    protected override void OnShow() => ShowStanding();

    void ShowStanding()
    {
        deptText.Text = deptSum + "₽";
        // Clears a refusal left from an earlier attempt.
        noMoneyPanel.Hide();
        deptPayedPanel.Show(IsPaid);
        foreach (var part in shownWhileOwed)
            part.Show(!IsPaid);
    }
}
