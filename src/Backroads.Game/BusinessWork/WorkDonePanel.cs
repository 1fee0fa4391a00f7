/*
 * Fills in the pay of one shift and ties the two buttons to that shift's RestartWork and
 * FinishWork.
 */
namespace Backroads.Game.Work;

/// <summary>What a shift paid, and the choice between another and going home.</summary>
public sealed class WorkDonePanel : Component
{
    public required Label earnXPText { get; init; }

    public required Label earnMoneyText { get; init; }

    public required Button restartButton { get; init; }

    public required Button exitButton { get; init; }

    public void SetValues(BusinessWork work)
    {
        earnXPText.Text = WordIDs.workXPEarned.Text() + " +" + work.xpForWork + "XP";
        earnMoneyText.Text = WordIDs.workMoneyEarned.Text() + " +" + work.moneyForWork + "₽";
        // The buttons outlive a shift, so without clearing, one press would also run what earlier
        // calls had added.
        restartButton.ClearListeners();
        restartButton.AddListener(work.RestartWork);
        exitButton.ClearListeners();
        exitButton.AddListener(work.FinishWork);
    }
}
