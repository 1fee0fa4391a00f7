namespace Backroads.Game.ItemsInHand;

/// <summary>Draws the hands in towards the eyes when the held item would poke into a wall, a table or the floor.</summary>
public sealed class HandsClearance : Component
{
    const float ItemRadius = 0.22f;
    const float ReturnRate = 10;

    float share = 1;

    protected override void OnLateFrame()
    {
        var holder = PlayerObjectHolder.Instance;
        var held = holder.pickableObject?.objectView?.Entity.LocalPosition ?? Vector3.Zero;
        var way = holder.cam.ToWorld(held) - holder.cam.Position;
        bool isBlocked = Scene.Current.Physics.SweepSphere(
            holder.cam.Position, ItemRadius, way, way.Length(), out var hit, Layer.Ground | Layer.Vehicle);
        float room = isBlocked ? hit.Distance / way.Length() : 1;
        share = Min(room, float.Lerp(share, room, Ease(ReturnRate, Time.RealDelta)));
        if (held * (share - 1) is var drawnIn && drawnIn != Entity.LocalPosition)
            Entity.LocalPosition = drawnIn;
    }
}
