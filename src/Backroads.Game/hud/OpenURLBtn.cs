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

    protected override void OnStart() => ((Button)Node).Bind(OpenURL).Show(url is not null);
}
