namespace Backroads.Game.ItemsInHand;

/// <summary>The mixing bowl, where a bucket gets its dough.</summary>
public sealed class Stupa : ObjectForUse
{
    public override void UseObject()
    {
        Log.Info("USE!!!");
        base.UseObject();
    }
}
