namespace Backroads.Kits.Behaviour;

/// <summary>Holds its branch of the tree until something interrupts it.</summary>
public sealed class CarryOn : BehaviourTask
{
    protected override Outcome OnUpdate() => Outcome.Running;
}
