using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>One character's shape in some face, measured at a font size of 1. Id 0 is the face's "missing" box.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, float Height);
