/*
 * Chooses whether SpriteRenderer draws one plain quad or a nine-slice.
 */
namespace BingoTrails.Engine;

public enum SpriteDrawMode { Simple, Sliced }
