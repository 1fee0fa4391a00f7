namespace Backroads.Game.ItemsInHand;

/// <summary>The bakery's bucket. One filling of dough serves every form.</summary>
public sealed class Backet : PickableObject
{
    Backery? backery;

    public required Node doughModel { get; init; }

    /// <summary>Whether it holds dough.</summary>
    public bool isReadyToUse { get; private set; }

    public override void UseObject()
    {
        doughModel.Show();
        isReadyToUse = true;
        AudioManager.Instance.GrabSound();
        backery?.DoughInBucket();
    }

    public void SetStartStation()
    {
        doughModel.Hide();
        isReadyToUse = false;
    }

    // Now, because in the hands it is no longer below its bakery.
    protected override void OnWake() => backery = Node.FindInParents<Backery>();
}
