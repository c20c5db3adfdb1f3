/*
 * Selects how Image.Draw fills its rect; Sliced without borders draws plain.
 */
namespace BingoTrails.Engine;

public enum ImageType { Simple, Sliced, Filled }
