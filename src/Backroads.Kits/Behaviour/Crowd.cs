namespace Backroads.Kits.Behaviour;

/// <summary>Shows each of its children only while the camera is near, so that those far away cost nothing.</summary>
public sealed class Crowd : Component
{
    /// <summary>Keeps someone on the edge from coming and going.</summary>
    const float Slack = 10;

    public required float Range { get; init; }

    protected override void OnFrame()
    {
        if (Viewpoint.Current is not { } camera)
            return;
        var eye = camera.Entity.Position;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            var member = (Entity)Entity.Children[i];
            member.Show(Vector3.Distance(member.Position, eye) < Range + (member.IsShown ? Slack : 0));
        }
    }
}
