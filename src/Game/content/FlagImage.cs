using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// Makes the image on its object wave like a cloth: the plain picture is replaced by a grid of vertices spread over
/// its bounds, swaying sideways by row and bobbing up and down by column. The grid is built once, from the first real
/// mesh the image gives; later changes of the image's size do not rebuild it.
/// </summary>
public sealed class FlagImage : Component, IMeshModifier
{
    public int numVertsX = 6, numVertsY = 6;
    public float speedX = 5f, speedY = 5f;
    public float waveLengthX = 1f, waveLengthY = 1f;
    public float amplitudeX = 2f, amplitudeY = 3f;

    public bool firstTime = true;
    public List<UIVertex> originalVerts = new();
    public float minX, maxX, minY, maxY, minU, maxU, minV, maxV;
    public List<Vector3> gridVerts = new();
    public List<int> gridIndices = new();
    public List<Vector2> gridUvs = new();

    private readonly List<UIVertex> _wave = new();

    public int CalcVertIndex(int x, int y) => x + y * numVertsX;

    public void ModifyMesh(VertexHelper vh)
    {
        // An image with nothing to draw yet would give bounds of ±999999: wait for a real mesh.
        if (vh.currentVertCount == 0) return;
        if (firstTime)
        {
            FirstTime(vh);
            firstTime = false;
        }
        DoFlagWave(vh);
    }

    public void FirstTime(VertexHelper vh)
    {
        vh.GetUIVertexStream(originalVerts);
        minX = minY = minU = minV = 999999f;
        maxX = maxY = maxU = maxV = -999999f;
        foreach (var v in originalVerts)
        {
            minX = MathF.Min(minX, v.position.X);
            maxX = MathF.Max(maxX, v.position.X);
            minY = MathF.Min(minY, v.position.Y);
            maxY = MathF.Max(maxY, v.position.Y);
            minU = MathF.Min(minU, v.uv0.X);
            maxU = MathF.Max(maxU, v.uv0.X);
            minV = MathF.Min(minV, v.uv0.Y);
            maxV = MathF.Max(maxV, v.uv0.Y);
        }
        gridVerts.Clear();
        gridUvs.Clear();
        gridIndices.Clear();
        for (int i = 0; i < numVertsY; i++)
            for (int j = 0; j < numVertsX; j++)
            {
                gridVerts.Add(new Vector3(OvUtils.ScaleTo(minX, maxX, 0, numVertsX - 1, j), OvUtils.ScaleTo(minY, maxY, 0, numVertsY - 1, i), 0f));
                gridUvs.Add(new Vector2(OvUtils.ScaleTo(minU, maxU, 0, numVertsX - 1, j), OvUtils.ScaleTo(minV, maxV, 0, numVertsY - 1, i)));
            }
        for (int i = 0; i < numVertsY - 1; i++)
            for (int c = 0; c < numVertsX - 1; c++)
            {
                gridIndices.Add(CalcVertIndex(c, i));
                gridIndices.Add(CalcVertIndex(c + 1, i));
                gridIndices.Add(CalcVertIndex(c, i + 1));
                gridIndices.Add(CalcVertIndex(c + 1, i));
                gridIndices.Add(CalcVertIndex(c + 1, i + 1));
                gridIndices.Add(CalcVertIndex(c, i + 1));
            }
    }

    /// <summary>
    /// Sideways sway by row (the Y settings) and up-and-down wave by column (the X settings), over the time since the
    /// scene was loaded. The template vertex is this frame's plain one, so tints and fades still reach the flag.
    /// </summary>
    public void DoFlagWave(VertexHelper vh)
    {
        float t = Time.TimeSinceLevelLoad;
        var template = new UIVertex();
        vh.PopulateUIVertex(ref template, 0);
        _wave.Clear();
        for (int i = 0; i < numVertsY; i++)
            for (int j = 0; j < numVertsX; j++)
            {
                int k = CalcVertIndex(j, i);
                var rest = gridVerts[k];
                var v = template;
                v.position = new Vector3(
                    rest.X + amplitudeY * MathF.Sin(speedY * (t + waveLengthY * i)),
                    rest.Y + amplitudeX * MathF.Cos(speedX * (t + waveLengthX * j)),
                    rest.Z);
                v.uv0 = new Vector4(gridUvs[k], 0f, 0f);
                _wave.Add(v);
            }
        vh.Clear();
        vh.AddUIVertexStream(_wave, gridIndices);
    }
}
