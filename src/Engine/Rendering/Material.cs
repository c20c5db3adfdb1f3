namespace BingoTrails.Engine;

/// <summary>
/// Named shader inputs for a drawn element: a tint colour, textures by name ("_MainTex" is the main texture) and
/// floats by name. The engine's own drawing reads the main texture and the colour; a <see cref="Shader"/>, when
/// there is one, draws the element from the rest.
/// </summary>
public class Material
{
    public const string MainTextureName = "_MainTex";
    /// <summary>The colour property that is the material's own tint, <see cref="Color"/>.</summary>
    public const string ColorName = "_Color";

    private readonly Dictionary<string, Texture2D?> _textures = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How an image with this material is drawn; null draws the main texture as a plain quad.</summary>
    public Shader? Shader { get; set; }

    public Material(string name = "material") => Name = name;

    /// <summary>A copy with its own tables, so changes to one do not show on the other.</summary>
    public Material(Material source) : this(source.Name)
    {
        Color = source.Color;
        Shader = source.Shader;
        foreach (var kv in source._textures) _textures[kv.Key] = kv.Value;
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public void SetTexture(string name, Texture2D? texture) => _textures[name] = texture;
    public Texture2D? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>The float of that name, 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Sets a colour by name; "_Color" is the tint the engine draws with.</summary>
    public void SetColor(string name, Color value)
    {
        if (name == ColorName) Color = value;
        else _colors[name] = value;
    }

    /// <summary>The colour of that name, white when it was never set.</summary>
    public Color GetColor(string name) => name == ColorName ? Color : _colors.GetValueOrDefault(name, Color.White);

    public bool HasProperty(string name) =>
        name == ColorName || _textures.ContainsKey(name) || _floats.ContainsKey(name) || _colors.ContainsKey(name);

    public override string ToString() => $"Material({Name})";
}
