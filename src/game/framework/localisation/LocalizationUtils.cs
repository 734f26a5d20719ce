using System.Globalization;

namespace Ranvesh.Game.Framework;

/// <summary>Fills the slots of a localised text with arguments, in order, and breaks its lines.</summary>
public static class LocalizationUtils
{
    public const string NEWLINE_TOKEN = "<br>";

    private static readonly string[] PLACEHOLDERS = ["<$t>"];

    public static string[] GetPlaceHolders() => [.. PLACEHOLDERS];

    /// <summary>The key's text with numbered slots. It is converted once, and then kept as the key's replacement.</summary>
    public static string GetFormat(string key)
    {
        var text = Localisation.Get(key, warnIfMissing: false);
        if (Localisation.HasReplacement(key))
            return text;
        var pieces = text.Split(PLACEHOLDERS, StringSplitOptions.None);
        var format = string.Concat(pieces.Select((piece, i) => i == 0 ? piece : $"{{{i - 1}}}{piece}"))
            .Replace(NEWLINE_TOKEN, "\n");
        Localisation.Replace(key, format);
        return format;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetFormat(key), arguments);
}
