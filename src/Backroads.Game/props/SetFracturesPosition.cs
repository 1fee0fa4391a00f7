using Backroads.Kits.Fracture;

namespace Backroads.Game.Props;

/// <summary>Lines up the pieces of a <see cref="Prefractured"/> object with the whole.</summary>
public sealed class SetFracturesPosition : Component
{
    protected override void OnStart() => Entity.Get<Prefractured>().Pieces.LocalPose = Entity.LocalPose;
}
