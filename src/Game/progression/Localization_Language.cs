namespace BingoTrails.Progression;

/// <summary>The display languages; the value is what the save file stores.</summary>
public enum Localization_Language
{
    English = 0,
    French = 1,
    German = 2,
    Spanish = 3,
    Russian = 4,
    Bulgarian = 5,
    Danish = 6,
    Hungarian = 7,
    Dutch = 8,
    Portuguese = 9,
    Czech = 10,
    Italian = 11,
    Korean = 12,
    Max = 13,
}
