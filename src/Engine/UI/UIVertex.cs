using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// One vertex of a UI mesh as mesh modifiers see it: a position in the graphic's local space, the drawn colour, a
/// normal, and a texture coordinate whose v runs from the bottom of the texture (the first two components; the other
/// two are free for effects).
/// </summary>
public struct UIVertex
{
    public Vector3 position;
    public Vector3 normal;
    public Color color;
    public Vector4 uv0;

    public static UIVertex simpleVert => new() { position = Vector3.Zero, normal = new Vector3(0, 0, -1), color = Color.White, uv0 = Vector4.Zero };
}
