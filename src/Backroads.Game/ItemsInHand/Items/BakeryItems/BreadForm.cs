/*
 * Goes from empty in OnWorkStart, through filled in OnUse, to a loaf in FinishBake.
 */
namespace Backroads.Game.ItemsInHand;

/// <summary>A bread tin: empty, filled from a bucket of dough, or holding its loaf.</summary>
public sealed class BreadForm : ObjectForUse
{
    public required Node dough { get; init; }

    public required Node readyBread { get; init; }

    public bool isReadyToBake { get; private set; }

    Backery backery => field ??= Node.FindInParents<Backery>()!;

    Collider formCollider => field ??= Node.Get<Collider>();

    public override void UseObject()
    {
        OnUse();
        base.UseObject();
    }

    public void OnWorkStart()
    {
        isReadyToBake = false;
        formCollider.IsEnabled = true;
        dough.Hide();
        readyBread.Hide();
    }

    public void FinishBake()
    {
        dough.Hide();
        readyBread.Show();
    }

    void OnUse()
    {
        // Empty hands, another item or a bucket without dough leave the tin unchanged.
        if (itemInHand is not Backet { isReadyToUse: true })
            return;
        dough.Show();
        formCollider.IsEnabled = false;
        // Set before the bakery checks, so that this tin already reads as filled.
        isReadyToBake = true;
        backery.CheckBreadReadiness();
    }
}
