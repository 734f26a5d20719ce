using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>A character's shape in a typeface, and how far it advances the pen at font size 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
