using System.Reflection;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// Puts the game on a fresh runtime: registers every scene builder, makes the objects that live for the whole run
/// (scene loader, music, volumes), sets the default font and loads the player's state.
/// </summary>
public static class GameBoot
{
    /// <summary>Every method marked as a scene's builder, with its scene name.</summary>
    public static IEnumerable<(string Name, Action<Scene> Build)> SceneBuilders() =>
        from type in typeof(GameBoot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        from mark in method.GetCustomAttributes<SceneBuilderAttribute>()
        select (mark.SceneName, method.CreateDelegate<Action<Scene>>());

    /// <summary>
    /// Registers every scene builder under its scene name. Each scene gets a text replacer as its last root: roots
    /// wake in order, so when it wakes every object of the scene is active and none has started.
    /// </summary>
    public static void RegisterScenes(SceneRegistry scenes)
    {
        foreach (var (name, build) in SceneBuilders()) RegisterScene(scenes, name, build);
    }

    /// <summary>Registers a scene whose texts are translated when it opens.</summary>
    public static void RegisterScene(SceneRegistry scenes, string name, Action<Scene> build) =>
        scenes.Register(name, scene =>
        {
            build(scene);
            Localization_SceneAutoReplacer.AddToSceneBeingBuilt();
        });

    public static void Boot(Runtime runtime)
    {
        RegisterScenes(runtime.Scenes);

        var font = Resources.LoadFont("fonts/Main");
        Text.DefaultFont = font;
        WorldText.DefaultFont = font;

        var persistent = new SceneObject("Persistent");
        SceneObject.DontDestroyOnLoad(persistent);
        // Before any scene is built: every first scene, the splash or one asked for by name, reads the loaded save.
        persistent.AddComponent<PlatformObjectCreatorScript>();
        persistent.AddComponent<SceneLoader>();
        var music = SceneKit.Obj("Music", persistent.Transform);
        var mixer = GameVars.Mixer;
        var musicPlayer = SceneKit.SoundPlayer(music.Transform, "MusicPlayer", mixer?.FindGroup("Music"));
        musicPlayer.playType = AudioPlayer.PlayType.Loop;
        var click = SceneKit.SoundPlayer(music.Transform, "ButtonClick", mixer?.FindGroup("SFX"), "audio/sfx/button");
        music.AddComponent<MusicController>(m =>
        {
            m.audioPlayer = musicPlayer;
            m.ui_buttonPressPlayer = click;
        });
        persistent.AddComponent<AudioVolumeController>();
        if (KeyboardFocus.Current is { } focus) MenuFocus.Install(focus);

        // The first load took the data folder's lock; a second copy of the game plays on but cannot save.
        var dataLock = DataFolderLock.ForDataFolder();
        if (!dataLock.IsAcquired) SecondCopyNotice.Show(persistent.Transform);
        SaveNoticeBanner.Create(persistent.Transform);
    }
}
