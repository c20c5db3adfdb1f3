namespace BingoTrails.Engine;

/// <summary>
/// A component beside an <see cref="Image"/> that reshapes the image's mesh every time it is drawn. Enabled modifiers
/// run in the order they sit on the object, each on what the one before left.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(VertexHelper vh);
}
