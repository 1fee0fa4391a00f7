/*
 * Applies, saves and displays the look sensitivity and the driving scheme. ApplySaved is static,
 * so the menu can put the saved choices in force without this panel being open. In the panel, a
 * change goes to the rig or the vehicle settings and to the save, and the marks are redrawn from
 * the save.
 */
namespace Backroads.Game.Player;

/// <summary>The settings' control section: the look sensitivity and the on-screen driving scheme.</summary>
public sealed class ControlPanel : Component
{
    public required TouchRig rig { get; init; }

    public required Slider sensSlider { get; init; }

    public required SchemeItem touchScreen { get; init; }

    public required SchemeItem gyro { get; init; }

    public required SchemeItem wheel { get; init; }

    public required Picture checkSprite { get; init; }

    public required Picture crossSprite { get; init; }

    public required Paint markedColor { get; init; }

    /// <summary>Tints the items that are not marked.</summary>
    public required Paint selectedColor { get; init; }

    public float currentSens => rig.GetScale(TouchRig.MouseX);

    /// <summary>
    /// A stored number that no DrivingScheme defines reads as Buttons.
    /// </summary>
    static DrivingScheme SavedScheme =>
        (DrivingScheme)SavedData.MobileControlID is var saved && Enum.IsDefined(saved) ? saved : DrivingScheme.Buttons;

    /// <summary>Puts the saved choices in force. With no saved sensitivity the rig's own stays.</summary>
    public static void ApplySaved(TouchRig rig)
    {
        rig.SetLookScale(SavedData.Store.Load(KeysForSave.sensValue, rig.GetScale(TouchRig.MouseX)));
        VehicleRegistry.Existing?.Settings.Scheme = SavedScheme;
    }

    public void SwitchControlToTouchScreen() => Switch(DrivingScheme.Buttons);

    public void SwitchControlToGyroscope() => Switch(DrivingScheme.Tilt);

    public void SwitchCoontrolToSteeringWheel() => Switch(DrivingScheme.Wheel);

    public void ChangeSens()
    {
        rig.SetLookScale(sensSlider.Value);
        // Saves what the rig now holds, read back through currentSens, and not the slider's raw
        // value.
        SavedData.SensValue = currentSens;
    }

    protected override void OnWake() => sensSlider.Changed += _ => ChangeSens();

    protected override void OnShow()
    {
        SetButtonsColor();
        LoadCurrentSens();
    }

    void LoadCurrentSens()
    {
        // The rig must have the saved scale before the next line, which sets the slider from the
        // rig.
        ApplySaved(rig);
        sensSlider.SetQuietly(currentSens);
    }

    void Switch(DrivingScheme scheme)
    {
        // Without a vehicle registry this does nothing, but the choice is still saved and
        // ApplySaved can put it in force later.
        VehicleRegistry.Existing?.Settings.Scheme = scheme;
        SavedData.MobileControlID = (int)scheme;
        // Must follow the save, because the marks are worked out from SavedScheme.
        SetButtonsColor();
    }

    void SetButtonsColor()
    {
        Mark(touchScreen, SavedScheme == DrivingScheme.Buttons);
        Mark(gyro, SavedScheme == DrivingScheme.Tilt);
        Mark(wheel, SavedScheme == DrivingScheme.Wheel);
    }

    void Mark(SchemeItem item, bool isMarked)
    {
        // The marked item takes markedColor, the check and a visible frame; the others take
        // selectedColor, the cross and no frame.
        var colour = isMarked ? markedColor : selectedColor;
        item.SelectedImage.Picture = isMarked ? checkSprite : crossSprite;
        item.SelectedImage.Tint = item.Text.Colour = colour;
        item.Frame.Show(isMarked);
        foreach (var icon in item.Icons)
            icon.Tint = colour;
    }
}
