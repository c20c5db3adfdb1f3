namespace BingoTrails.Scenes;

/// <summary>Marks a static <c>Build(Scene)</c> method as the builder of a scene name; the boot registers every one it finds.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneBuilderAttribute : Attribute
{
    public string SceneName { get; }

    public SceneBuilderAttribute(string sceneName) => SceneName = sceneName;
}
