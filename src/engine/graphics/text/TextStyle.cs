namespace Ranvesh.Engine;

/// <summary>How a text is laid out. A limit of 0 is no limit; without markup, colour codes show as they stand.</summary>
public readonly record struct TextStyle(
    float FontSize,
    float MaxWidth = 0,
    float MaxHeight = 0,
    TextAlignment Alignment = TextAlignment.Left,
    TextOverflow Overflow = TextOverflow.Wrap,
    int MaxLines = 0,
    bool Markup = true
);
