using FontStashSharp;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>What a font keeps in its platform handle: its font system and its first file's line height in ems.</summary>
internal sealed record LoadedFont(FontSystem System, float LineHeightInEms);
