namespace Ranvesh.Engine;

/// <summary>The only kind of address that the game asks or opens.</summary>
public static class WebAddress
{
    /// <summary>Null for anything but an absolute http or https address.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;
}
