namespace Backroads.Game.Hud;

/// <summary>Makes the button it is on click audibly.</summary>
public sealed class ButtonClick : Component
{
    public Button? currentButton { get; private set; }

    protected override void OnWake()
    {
        currentButton = Node as Button;
        currentButton?.Bind(Click);
    }

    void Click()
    {
        if (IsEnabled)
            AudioManager.Existing?.ButtonClickSound();
    }
}
