using System.Text;

namespace Ranvesh.Engine;

/// <summary>A form post that runs in the background while a routine waits for it. It always ends, and never throws.</summary>
public sealed class WebRequest : IDisposable
{
    public const int MaxReplyBytes = 64 * 1024;

    private readonly CancellationTokenSource cancellation;
    private readonly Task<(string Text, string? Error)> outcome;

    private WebRequest(string? address, KeyValuePair<string, string>[] form, TimeSpan timeout)
    {
        cancellation = new CancellationTokenSource(timeout);
        var token = cancellation.Token;
        outcome = WebAddress.Parse(address) is { } uri
            ? Task.Run(() => Send(uri, form, token))
            : Task.FromResult(Failure("there is no http or https address to ask"));
    }

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Why the request failed, or null. It quotes neither the address nor the form, so it may be logged.</summary>
    public string? Error => Outcome.Error;

    /// <summary>The reply, read as UTF-8; empty after a failure.</summary>
    public string Text => Outcome.Text;

    private (string Text, string? Error) Outcome =>
        IsDone ? outcome.Result : throw new InvalidOperationException("The request is still running.");

    /// <summary>Posts the fields in the order given. The time-out covers everything up to the reply's last byte.</summary>
    public static WebRequest Post(string? address, IEnumerable<(string Name, string Value)> form, TimeSpan timeout) =>
        new(address, [.. form.Select(field => KeyValuePair.Create(field.Name, field.Value))], timeout);

    /// <summary>Gives up a request that is still running.</summary>
    public void Dispose()
    {
        if (!IsDone && !cancellation.IsCancellationRequested)
            cancellation.Cancel();
        cancellation.Dispose();
    }

    private static async Task<(string, string?)> Send(
        Uri uri,
        KeyValuePair<string, string>[] form,
        CancellationToken token
    )
    {
        // A redirect would hand the signed form to an address that nobody chose.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !uri.IsLoopback };
        using var client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxReplyBytes };
        using var content = new FormUrlEncodedContent(form);
        try
        {
            using var reply = await client.PostAsync(uri, content, token);
            if (!reply.IsSuccessStatusCode)
                return Failure($"HTTP status {(int)reply.StatusCode}");
            var text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(token));
            return (text.TrimStart('\uFEFF'), null);
        }
        catch (OperationCanceledException)
        {
            return Failure("no reply in time");
        }
        catch (HttpRequestException failure)
        {
            return Failure(
                failure.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded
                    ? "the reply is too large"
                    : $"network failure ({failure.HttpRequestError})"
            );
        }
    }

    private static (string, string?) Failure(string reason) => ("", reason);
}
