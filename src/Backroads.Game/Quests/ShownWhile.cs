namespace Backroads.Game.Quests;

/// <summary>Keeps another node shown exactly while something holds.</summary>
public sealed class ShownWhile(Node node, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => node.Show(holds());
}
