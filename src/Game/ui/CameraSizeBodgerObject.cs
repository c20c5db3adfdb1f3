using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Marks the object that a <see cref="CameraSizeBodger"/> keeps at the left edge of its camera's view.</summary>
public sealed class CameraSizeBodgerObject : Component
{
}
