namespace BingoTrails.Services;

/// <summary>The offline ad network's cases for unattended runs: every video there, none there, or every show failing.</summary>
public enum LocalAdMode { Always, Never, Fail }
