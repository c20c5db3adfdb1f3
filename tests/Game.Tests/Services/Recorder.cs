using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>A video's answers, in the order they came.</summary>
internal sealed class Recorder : ISuccessOrFailHandler
{
    public readonly List<(bool, string)> Calls = new();
    public void SuccessOrFailCallback(bool success, string info) => Calls.Add((success, info));
}
