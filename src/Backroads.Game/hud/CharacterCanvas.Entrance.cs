/*
 * Turns the place where the player stands into one button with a label, a picture and an action.
 * EntranceOf maps the element to its label and action, and ShowEntranceElement puts them on the
 * button. Hiding the button also drops its action.
 */
namespace Backroads.Game.Hud;

// The entrance button: where the player stands.
public sealed partial class CharacterCanvas
{
    public required Button playerEntranceButton { get; init; }

    public required IReadOnlyDictionary<EntranceElement, Picture> entranceSprites { get; init; }

    public Label playerEntranceText => playerEntranceButton.Label;

    /// <summary>The button holds one action, however often it is bound.</summary>
    public void ShowEntranceElement(EntranceElement element)
    {
        // An element without an entry leaves the button untouched, with whatever action it had.
        if (EntranceOf(element) is not var (label, action))
            return;
        // Listeners add up, so the old action must go first, or one press would run both.
        RemoveListenersFromEntranceButton();
        playerEntranceButton.AddListener(action);
        playerEntranceButton.Text = label.Text();
        // Each element that EntranceOf knows needs a picture here, as a missing key throws.
        playerEntranceButton.Picture = entranceSprites[element];
        playerEntranceButton.Show();
    }

    /// <summary>
    /// Showing restores no action: after a hide, ShowEntranceElement has to bind one again.
    /// </summary>
    public void ActiveEntranceButton(bool isActive)
    {
        playerEntranceButton.Show(isActive);
        if (!isActive)
            RemoveListenersFromEntranceButton();
    }

    public void RemoveListenersFromEntranceButton() => playerEntranceButton.ClearListeners();

    (WordIDs Label, Action Action)? EntranceOf(EntranceElement element) => element switch
    {
        EntranceElement.Cafe => (WordIDs.enterCafe, () => ActiveCafePanel(true)),
        EntranceElement.Refregerator => (WordIDs.refregerator, () => ActiveCafePanel(true)),
        EntranceElement.Bed => (WordIDs.sleep, () => ActiveSleepPanel(true)),
        EntranceElement.HouseEntrance => (WordIDs.houseEntrance, HouseManager.Instance.EnterCurrentHouse),
        EntranceElement.HouseExit => (WordIDs.houseExit, HouseManager.Instance.ExitCurrentHouse),
        EntranceElement.GarageEntrance => (WordIDs.garage, ChangeController.Instance.EnterGarage),
        EntranceElement.Hotel => (WordIDs.hotelEntrance, HotelManager.Instance.EnterHotel),
        _ => null,
    };
}
