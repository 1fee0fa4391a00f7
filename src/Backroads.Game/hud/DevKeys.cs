namespace Backroads.Game.Hud;

/// <summary>The developer's keys: L for money, F for what is looked at, and at the wheel Q for the zone.</summary>
public sealed class DevKeys : Component
{
    const int PocketMoney = 1000;

    protected override void OnFrame()
    {
        if (!Input.WasAnyPressed || Scene.Current.Screen.HasModal)
            return;
        if (ChangeController.Instance.playerInCar)
        {
            PressAt(Key.Q, CarCanvas.Instance.carTriggersButton);
            return;
        }
        if (Input.WasPressed(Key.L))
            Wallet.Credit(PocketMoney);
        PressAt(Key.F, CharacterCanvas.Instance.actionButton);
    }

    static void PressAt(Key key, Button button)
    {
        if (button.IsLive && Input.TakePress(key))
            button.Press();
    }
}
