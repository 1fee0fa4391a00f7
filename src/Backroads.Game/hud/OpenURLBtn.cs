namespace Backroads.Game.Hud;

/// <summary>Makes its button open a web page. With no address there is no button.</summary>
public sealed class OpenURLBtn : Component
{
    public required WebAddress? url { get; init; }

    public void OpenURL()
    {
        if (url is not null)
            Runtime.Host.OpenLink(url);
    }

    protected override void OnWake() => ((Button)Node).Bind(OpenURL);

    protected override void OnStart() => Node.Show(url is not null);
}
