/*
 * Forwards scene calls from game code to the SceneRegistry of the current runtime and keeps no
 * state of its own.
 */
namespace BingoTrails.Engine;

/// <summary>Static view of the scene registry, for game code.</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up on each access rather than cached, so calls follow whichever runtime is current.
    /// </summary>
    private static SceneRegistry R => Runtime.Current.Scenes;

    public static void Register(string name, Action<Scene> builder) => R.Register(name, builder);
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => R.LoadScene(name, mode);
    /// <summary>
    /// The scene is never ready on return; wait on the operation before using it.
    /// </summary>
    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => R.LoadSceneAsync(name, mode);
    public static AsyncOperation UnloadSceneAsync(string name) => R.UnloadSceneAsync(name);
    public static Scene? GetSceneByName(string name) => R.GetSceneByName(name);
    public static bool IsLoaded(string name) => R.IsLoaded(name);
    public static Scene? ActiveScene => R.ActiveScene;
    public static void SetActiveScene(Scene scene) => R.SetActiveScene(scene);
    public static int SceneCount => R.SceneCount;
    public static Scene GetSceneAt(int index) => R.GetSceneAt(index);
}
