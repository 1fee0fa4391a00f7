namespace Backroads.Game.Player;

// A death fails the delivery, unless it has been paid already.
public sealed partial class DeathTrigger
{
    partial void FailDelivery()
    {
        var delivery = CargoDeliveryManager.Instance;
        if (delivery.deliveryInProgress)
            GameOverPanel.Instance.ShowMissionFailedMessage(WordIDs.deliveryFailed.Text());
        if (delivery.Order is not null)
            delivery.EndDelivery();
    }
}
