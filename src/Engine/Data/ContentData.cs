namespace BingoTrails.Engine;

/// <summary>What a background content read produced, handed to its request on the main thread.</summary>
internal sealed record ContentData(byte[] Bytes, string? Text, Texture2D? Texture);
