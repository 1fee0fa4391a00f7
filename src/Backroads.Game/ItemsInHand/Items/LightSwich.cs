namespace Backroads.Game.ItemsInHand;

/// <summary>Turns a light on and off. It starts off.</summary>
public sealed class LightSwich : ObjectForUse
{
    public required Node lightObject { get; init; }

    public void OffLight() => lightObject.Hide();

    public override void UseObject()
    {
        lightObject.Show(!lightObject.IsShown);
        AudioManager.Instance.ButtonClickSound();
        base.UseObject();
    }

    protected override void OnStart() => OffLight();
}
