using System.Text;

namespace Ranvesh.Engine;

/// <summary>What a key-value file holds, and its scrambled form on disk.</summary>
internal sealed class StoreContent
{
    public List<Entry<string>> StringData = [];
    public List<Entry<int>> IntData = [];
    public List<Entry<float>> FloatData = [];
    public List<Entry<bool>> BoolData = [];

    /// <summary>Null when there are no bytes, or they are not those of a store with this passphrase.</summary>
    public static StoreContent? Decode(byte[]? bytes, string passphrase) =>
        bytes is not null && Json.TryRead(Scramble(Encoding.UTF8.GetString(bytes), passphrase), out StoreContent? read)
            ? read
            : null;

    public byte[] Encode(string passphrase)
    {
        var json = Json.Write(this);
        var scrambled = Scramble(json, passphrase);
        // UTF-8 cannot hold half of a passphrase's two-part character.
        return Encoding.UTF8.GetBytes(
            char.IsHighSurrogate(scrambled[^1]) ? Scramble(json + ' ', passphrase) : scrambled
        );
    }

    private static string Scramble(string text, string passphrase) =>
        new([.. text.Select((letter, i) => (char)(letter ^ passphrase[i % passphrase.Length]))]);

    internal sealed class Entry<T>
    {
        public string Key = "";
        public T? Value;
    }
}
