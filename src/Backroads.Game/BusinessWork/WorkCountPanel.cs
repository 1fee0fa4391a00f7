namespace Backroads.Game.Work;

/// <summary>A shift's instruction and count, with either a list of goods or a bar.</summary>
public sealed class WorkCountPanel : Component
{
    public required Label manualText { get; init; }

    public required Label countText { get; init; }

    public required Label productsText { get; init; }

    public required Slider progressSlider { get; init; }

    /// <summary>With a list, or with nothing below the count.</summary>
    public void SetParameters(Phrase manual, Phrase? product, int countNow, int countMax)
    {
        manualText.Text = manual;
        countText.Text = countNow + "/" + countMax;
        productsText.Text = product ?? default;
        productsText.Show(product is not null);
        progressSlider.Hide();
    }

    /// <summary>With a bar.</summary>
    public void SetParameters(Phrase manual, int countNow, int countMax)
    {
        SetParameters(manual, null, countNow, countMax);
        progressSlider.Show();
        progressSlider.Max = countMax;
        progressSlider.Value = countNow;
    }
}
