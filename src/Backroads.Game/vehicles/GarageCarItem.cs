namespace Backroads.Game.Vehicles;

/// <summary>One car's button in the garage's list.</summary>
public sealed class GarageCarItem : Component
{
    public required string carName { get; init; }

    public required Image carImage { get; init; }

    public required Picture carSprite { get; init; }

    public required Label carNameText { get; init; }

    /// <summary>How the button looks while its car is on show, and while it is not.</summary>
    public required (ButtonLook Chosen, ButtonLook Plain) Looks { get; init; }

    Button carButton => (Button)Node;

    /// <summary>Lists the car if it is owned.</summary>
    public void CheckCar()
    {
        Node.Show(CarPool.Instance.GetCarToName(carName) is not null);
        SetButton();
    }

    public void OnButtonClick() => GarageManager.Instance.EnableSelectedCar(carName);

    public void MarkIfChosen(string chosenCar) => carButton.Look = chosenCar == carName ? Looks.Chosen : Looks.Plain;

    void SetButton()
    {
        carImage.Picture = carSprite;
        carNameText.Text = Phrase.Of(carName);
        carButton.ClearListeners();
        carButton.AddListener(OnButtonClick);
    }
}
