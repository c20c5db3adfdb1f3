using System.Reflection;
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
    /// <summary>Every method marked as a scene's builder, registered under its scene name.</summary>
    public static void RegisterScenes(SceneRegistry scenes)
    {
        foreach (var type in typeof(GameBoot).Assembly.GetTypes())
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
                foreach (var mark in method.GetCustomAttributes<SceneBuilderAttribute>())
                    scenes.Register(mark.SceneName, method.CreateDelegate<Action<Scene>>());
    }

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

        // The first load took the data folder's lock; a second copy of the game plays on but cannot save.
        var dataLock = DataFolderLock.ForDataFolder();
        if (!dataLock.IsAcquired) SecondCopyNotice.Show(persistent.Transform);
    }
}
