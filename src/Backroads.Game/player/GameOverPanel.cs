/*
 * Charges the player on showing and blinks a failure message on request. DeathTrigger shows the
 * panel first and sends the messages after, because showing hides any earlier one. Its death
 * sequence then waits until ContinueButton sets isDead.
 */
namespace Backroads.Game.Player;

/// <summary>Takes the fine for a death each time it is shown, and tells which activity the death has failed.</summary>
public sealed class GameOverPanel : Singleton<GameOverPanel>
{
    /// <summary>
    /// Exactly 10,000 is still free; 12,345 pays 12,345 / 100 * 10 = 1,230, as the division drops
    /// the remainder.
    /// </summary>
    const int MostUnfinedMoney = 10_000;
    const int FinePercent = 10;
    const int Blinks = 3;
    const float BlinkSeconds = 0.5f;

    public required Widget missionFailedPanel { get; init; }

    public required Label currentMissionFailedText { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Label takenMoneyText { get; init; }

    /// <summary>The fine for the money held now.</summary>
    public static int TakenMoney() => SavedData.PlayerMoney > MostUnfinedMoney ? SavedData.PlayerMoney / 100 * FinePercent : 0;

    public void ContinueButton()
    {
        DeathTrigger.Instance.isDead = true;
        Node.Hide();
    }

    public void ShowMissionFailedMessage(Phrase failedText) => Run(MissionFailed(failedText));

    protected override void OnShow()
    {
        // Worked out before the payment, so the labels show the money held beforehand.
        int fine = TakenMoney();
        missionFailedPanel.Hide();
        playerMoneyText.Text = "₽ " + SavedData.PlayerMoney;
        takenMoneyText.Text = "- ₽ " + fine;
        Wallet.Fine(fine);
    }

    IEnumerable<Wait> MissionFailed(Phrase failedText)
    {
        currentMissionFailedText.Text = failedText;
        missionFailedPanel.Show();
        // Six changes half a second apart, hidden first, so after three seconds the message stays
        // visible.
        for (int change = 0; change < 2 * Blinks; change++)
        {
            yield return Wait.RealSeconds(BlinkSeconds);
            missionFailedPanel.Show(change % 2 == 1);
        }
    }
}
