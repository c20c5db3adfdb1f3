namespace BingoTrails.Progression;

/// <summary>What <see cref="GameVars_Bingo.LoadLocal"/> found.</summary>
public enum SaveLoadResult
{
    /// <summary>The file was read into the record.</summary>
    Loaded,
    /// <summary>No file yet: a first run.</summary>
    NoFile,
    /// <summary>An empty file; the record keeps its reset values.</summary>
    Empty,
    /// <summary>The file did not hold a valid save; it was kept aside under a new name and the record left as it was.</summary>
    Corrupt,
    /// <summary>The file did not hold a valid save; it was kept aside and the newest good backup loaded and written back in its place.</summary>
    RestoredFromBackup,
    /// <summary>The file could not be read or kept aside; saving is refused for this run so it is not overwritten.</summary>
    Unreadable,
}
