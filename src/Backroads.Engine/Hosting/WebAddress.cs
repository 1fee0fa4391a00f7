namespace Backroads.Engine.Hosting;

/// <summary>An http or https address. Nothing else can be made into one, so nothing else is ever opened.</summary>
public sealed record WebAddress
{
    readonly string text;

    WebAddress(Uri uri) => text = uri.AbsoluteUri;

    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri)
            : null;

    public override string ToString() => text;
}
