using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A sprite (or, without one, a solid colour) over its rect: stretched, nine-sliced from the sprite's border, or
/// partly filled along an axis or around a point. Enabled <see cref="IMeshModifier"/> components on its object may
/// reshape that mesh before it is drawn.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The mesh handed to the mesh modifiers; made the first time one is found, then reused.</summary>
    private VertexHelper? _mesh;

    public Sprite? Sprite { get; set; }
    /// <summary>Optional; its colour tints the image on top of <see cref="Graphic.Color"/>.</summary>
    public Material? Material { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/> for what each number means.</summary>
    public int FillOrigin { get; set; }
    public float FillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's aspect inside the rect (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rect to the sprite's pixels at the canvas's reference pixels per unit.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        RectTransform.SetSize(Sprite.Rect.Size * (Canvas.ReferencePixelsPerUnit / Sprite.PixelsPerUnit));
    }

    /// <summary>The rect actually covered before filling: the rect, or the sprite's aspect fitted inside it.</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.LocalRect;
            if (!PreserveAspect || Sprite == null || Type == ImageType.Sliced || r.Width <= 0 || r.Height <= 0) return r;
            float aspect = Sprite.Rect.Width / Sprite.Rect.Height;
            if (r.Width / r.Height > aspect)
            {
                float w = r.Height * aspect;
                return new Rect(r.X + (r.Width - w) * RectTransform.Pivot.X, r.Y, w, r.Height);
            }
            float h = r.Width / aspect;
            return new Rect(r.X, r.Y + (r.Height - h) * RectTransform.Pivot.Y, r.Width, h);
        }
    }

    protected internal override void Draw(RenderList list, in Matrix3x2 toScreen, Color color, Rect? clip)
    {
        var texture = Sprite?.Texture ?? Texture2D.White;
        if (Material != null) color *= Material.Color;
        if (!HasMeshModifier())
        {
            WriteMesh(new MeshWriter(list, texture, toScreen, color, clip));
            return;
        }
        var mesh = _mesh ??= new VertexHelper();
        mesh.Clear();
        WriteMesh(new MeshWriter(mesh, texture, color));
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IMeshModifier modifier && components[i].Enabled) modifier.ModifyMesh(mesh);
        mesh.Draw(list, texture, toScreen, clip);
    }

    /// <summary>Whether an enabled mesh modifier sits on this object (walked in place: no allocation).</summary>
    private bool HasMeshModifier()
    {
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IMeshModifier && components[i].Enabled) return true;
        return false;
    }

    /// <summary>The plain mesh: the stretched, sliced or filled sprite over <see cref="DrawRect"/>.</summary>
    private void WriteMesh(MeshWriter w)
    {
        var (uvMin, uvMax) = Sprite?.UvRect ?? (Vector2.Zero, Vector2.One);
        var rect = DrawRect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null && SpriteBorders.HasBorder(Sprite):
                w.Sliced(rect, Sprite.Border * (Canvas.ReferencePixelsPerUnit / Sprite.PixelsPerUnit), SpriteBorders.UvFractions(Sprite), uvMin, uvMax);
                break;
            case ImageType.Filled:
                DrawFilled(w, rect, uvMin, uvMax);
                break;
            default:
                w.Quad(rect, uvMin, uvMax);
                break;
        }
    }

    private void DrawFilled(MeshWriter w, Rect rect, Vector2 uvMin, Vector2 uvMax)
    {
        if (_fillAmount <= 0f) return;
        if (FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            bool horizontal = FillMethod == FillMethod.Horizontal;
            bool fromFar = (FillOrigin & 1) == 1;
            float lo = fromFar ? 1f - _fillAmount : 0f, hi = fromFar ? 1f : _fillAmount;
            Rect part;
            Vector2 a = uvMin, b = uvMax;
            if (horizontal)
            {
                part = Rect.MinMax(rect.X + rect.Width * lo, rect.YMin, rect.X + rect.Width * hi, rect.YMax);
                a.X = Mathf.LerpUnclamped(uvMin.X, uvMax.X, lo);
                b.X = Mathf.LerpUnclamped(uvMin.X, uvMax.X, hi);
            }
            else
            {
                part = Rect.MinMax(rect.XMin, rect.Y + rect.Height * lo, rect.XMax, rect.Y + rect.Height * hi);
                // v runs from the top: the bottom of the rect is the largest v.
                b.Y = Mathf.LerpUnclamped(uvMax.Y, uvMin.Y, lo);
                a.Y = Mathf.LerpUnclamped(uvMax.Y, uvMin.Y, hi);
            }
            w.Quad(part, a, b);
            return;
        }
        Span<Vector2> pts = stackalloc Vector2[8];
        int n = RadialFill.Build(FillMethod, FillOrigin, _fillAmount, FillClockwise, pts);
        for (int i = 0; i < n; i++) pts[i] = new Vector2(rect.X + pts[i].X * rect.Width, rect.Y + pts[i].Y * rect.Height);
        w.Fan(pts[..n], rect, uvMin, uvMax);
    }
}
