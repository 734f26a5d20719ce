/*
 * Gathers settings as text in one dictionary that ignores case, first from a JSON file and then
 * from environment variables. The typed properties interpret that text each time they are read,
 * through an indexer that treats an empty value as unset. Mistakes in the file therefore surface
 * in Read, as a ContentException with a line number, while a bad Seed surfaces only when Seed is
 * read.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using static System.Environment;

namespace Ranvesh.Desktop;

/// <summary>The settings: a flat JSON object, with <c>RANVESH_Name</c> variables laid over it.</summary>
internal sealed class Settings
{
    private const string VariablePrefix = "RANVESH_";

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A relative folder is taken from the program's own, wherever the game was started.</summary>
    public string DataFolder =>
        this[nameof(DataFolder)] is { } chosen
            ? Path.GetFullPath(chosen, AppContext.BaseDirectory)
            : Path.Combine(
                GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
                "Ranvesh"
            );

    /// <summary>
    /// The text "42" gives 42, while "4.5" or a number too large for an int throws. An unset or
    /// empty Seed gives null, which leaves the choice to the caller.
    /// </summary>
    public int? Seed =>
        this[nameof(Seed)] is not { } text ? null
        : int.TryParse(text, out var seed) ? seed
        : throw new HostException($"Ranvesh needs a whole number for the setting Seed, not '{text}'.");

    /// <summary>Null when the setting is unset or empty.</summary>
    public string? this[string name] => values.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    /// <summary>The file need not exist.</summary>
    public static Settings Read(string path, IDictionary environment)
    {
        var settings = new Settings();
        // ReadAllText drops a byte order mark, which Utf8JsonReader would reject, before the text
        // is turned back into bytes.
        if (File.Exists(path))
            settings.Parse(Encoding.UTF8.GetBytes(File.ReadAllText(path)), path);
        // Variables come last so that they win: RANVESH_SEED=7 replaces a Seed from the file. A
        // variable with an empty value also hides the file's, leaving the setting unset.
        foreach (DictionaryEntry variable in environment)
        {
            if (
                variable is { Key: string name, Value: string value }
                && name.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase)
            )
                settings.values[name[VariablePrefix.Length..]] = value;
        }
        return settings;
    }

    private void Parse(byte[] json, string path)
    {
        var reader = new Utf8JsonReader(
            json,
            new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
        );
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw MistakeAt(reader.TokenStartIndex, "the settings belong between { and }");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                // Numbers and booleans keep their spelling in the file, so 1.50 is stored as
                // "1.50". Null, an object or an array is refused. A name that comes twice keeps
                // its last value.
                values[name] = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString()!,
                    JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(
                        reader.ValueSpan
                    ),
                    _ => throw MistakeAt(reader.TokenStartIndex, $"{name} needs a text, a number, true or false"),
                };
            }
            // Reading past the closing brace fails if anything follows it.
            reader.Read();
        }
        catch (JsonException error)
        {
            // The reader's own message may quote a value, and some values are secrets.
            var line = (int)error.LineNumber.GetValueOrDefault() + 1;
            // JsonException counts lines and columns from zero, hence the added ones.
            throw new ContentException(
                new SourceLocation(path, line),
                $"this is not valid JSON (column {error.BytePositionInLine + 1})"
            );
        }

        ContentException MistakeAt(long offset, string problem) =>
            new(new SourceLocation(path, json.AsSpan(0, (int)offset).Count((byte)'\n') + 1), problem);
    }
}
