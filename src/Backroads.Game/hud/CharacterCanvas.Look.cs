/*
 * Offers one action for what the player looks at. ShowInteractiveElements picks the offer by type
 * and fills the panel once; CloseInteractPanel ends the look and clears the way for the next. A
 * change of target therefore needs a close in between, or the old offer stays.
 */
namespace Backroads.Game.Hud;

// The action button: what the player looks at.
public sealed partial class CharacterCanvas
{
    /// <summary>
    /// Set by the first fill of a look and reset only on closing.
    /// </summary>
    bool isDoneInteract;

    public required Widget interactPanel { get; init; }

    public required Button actionButton { get; init; }

    public required Picture openCarSprite { get; init; }

    public required Picture useSprite { get; init; }

    public required Picture takeSprite { get; init; }

    public Label descriptActionText => actionButton.Label;

    /// <summary>Fills the panel once for each look.</summary>
    public void ShowInteractiveElements(InteractType type)
    {
        if (isDoneInteract)
            return;
        // Set before the type is examined, so a look that offers nothing is not tried again
        // either.
        isDoneInteract = true;
        // Taking has a sound of its own.
        actionButton.Get<ButtonClick>().IsEnabled = type != InteractType.Take;
        switch (type)
        {
            case InteractType.Talk:
                OfferTalk();
                break;
            // Without a first car this case does not match, and no panel opens.
            case InteractType.Open when SavedData.GetFirstCar > 0:
                Offer(WordIDs.sitInCar.Text(), openCarSprite, ChangeController.Instance.PlayerInCar);
                break;
            case InteractType.Use:
                // Shows the picture alone: there is no text, action or shortcut key.
                Offer(default, useSprite, null);
                break;
            case InteractType.Take:
                Offer(WordIDs.take.Text(), takeSprite, PlayerInteract.Instance.Interact);
                break;
            case InteractType.LookCar:
                OfferCar();
                break;
        }
    }

    public void OpenInteractPanel() => interactPanel.Show();

    public void CloseInteractPanel()
    {
        interactPanel.Hide();
        // Offer adds its action without clearing, so this is what keeps actions from piling up
        // over several looks.
        actionButton.ClearListeners();
        isDoneInteract = false;
        ActiveBuyCarPanel(false);
        // The car offered for sale is forgotten with the look.
        CarPool.Existing?.carForSale = null;
    }

    public void SetDescriptionText(Phrase text) => actionButton.Text = text;

    void Offer(Phrase text, Picture sprite, Action? action)
    {
        OpenInteractPanel();
        SetDescriptionText(text);
        actionButton.Picture = sprite;
        // The key works only when there is an action, and is reset so that none lingers from the
        // previous offer.
        actionButton.Shortcut = action is null ? Key.None : Key.E;
        if (action is not null)
            actionButton.AddListener(action);
    }
}
