namespace Backroads.Kits.Behaviour;

/// <summary>Decides what its entity does, once a physics step. A tree that has ended begins again.</summary>
public sealed class BehaviorTree(BehaviourTask root) : Component
{
    readonly Dictionary<string, object> variables = [];

    public void SetVariable<T>(string name, Shared<T> variable) => variables[name] = variable;

    public Shared<T> GetVariable<T>(string name) => (Shared<T>)variables[name];

    protected override void OnStep() => root.Tick(this);
}
