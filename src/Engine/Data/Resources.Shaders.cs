namespace BingoTrails.Engine;

public static partial class Resources
{
    /// <summary>A CPU shader from "<paramref name="name"/>.json", named after its resource.</summary>
    public static Shader? LoadShader(string name)
    {
        var shader = LoadJson<Shader>(name);
        if (shader != null) shader.name = name;
        return shader;
    }
}
