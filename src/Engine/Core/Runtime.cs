namespace BingoTrails.Engine;

/// <summary>
/// One running engine: the clock, scenes, lifecycle, routines, input and the systems, driven one frame at a time by
/// the platform's loop (or by a test). There is one current runtime; creating one resets every registered static.
/// </summary>
public sealed class Runtime
{
    private static Runtime? _current;
    private readonly List<EngineSystem> _systems = new();
    private readonly RenderList _renderList = new();

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime has been created");
    public static bool HasCurrent => _current != null;

    public IPlatform Platform { get; }
    public RuntimeOptions Options { get; }
    public TimeState Time { get; } = new();
    public InputState Input { get; } = new();
    public SceneRegistry Scenes { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; }
    public bool InFrame { get; private set; }
    public bool QuitRequested { get; internal set; }

    /// <summary>When false, frames skip filling the draw list (unattended runs that nobody watches).</summary>
    public bool RenderingEnabled { get; set; } = true;

    /// <summary>Live routine count, for tests and diagnostics.</summary>
    public int RoutineCount => Routines.Count;

    private Runtime(IPlatform platform, RuntimeOptions options)
    {
        Platform = platform;
        Options = options;
        Routines = new RoutineScheduler(Time);
        _current = this;
        Scenes = new SceneRegistry();
        // Systems run in this order at each point of the frame: the pointer reaches the scene before the fixed
        // steps, content and tweens and clips advance after Update, sound follows, drawing comes last.
        AddSystem(new EventSystem());
        AddSystem(new DataSystem());
        AddSystem(new TweenSystem(Time));
        AddSystem(new AnimationSystem(Time));
        AddSystem(new ParticleUpdateSystem(Time));
        AddSystem(new AudioSystem(platform.Audio));
        AddSystem(new RenderSystem());
        AddSystem(new KeyboardFocus()); // after drawing, so its rings lie over everything
    }

    /// <summary>Resets every static of the engine and the game, then makes a fresh runtime current.</summary>
    public static Runtime Create(IPlatform platform, RuntimeOptions options)
    {
        _current?.Shutdown();
        Statics.ResetAll();
        Directory.CreateDirectory(options.DataPath);
        return new Runtime(platform, options);
    }

    public T AddSystem<T>(T system) where T : EngineSystem
    {
        _systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// One frame: input, fixed steps, Update, routines, systems, LateUpdate, drawing, end-of-frame routines,
    /// deferred destruction, then pending scene loads.
    /// </summary>
    public void Frame(float realDeltaSeconds)
    {
        InFrame = true;
        try
        {
            Time.BeginFrame(realDeltaSeconds);
            Platform.PollInput(Input);
            RunSystems(Phase.Input);

            Lifecycle.RunPendingStarts();
            int steps = 0;
            while (Time.NextFixedStep(ref steps))
            {
                Time.InFixedStep = true;
                Lifecycle.RunFixedUpdate();
                Routines.RunFixedStep();
                Time.InFixedStep = false;
                Lifecycle.RunPendingStarts();
            }

            Lifecycle.RunUpdate();
            Routines.RunFrame();
            RunSystems(Phase.Update);
            Lifecycle.RunLateUpdate();
            RunSystems(Phase.LateUpdate);

            _renderList.Clear();
            _renderList.ScreenWidth = Platform.ScreenWidth;
            _renderList.ScreenHeight = Platform.ScreenHeight;
            if (RenderingEnabled)
            {
                foreach (var s in _systems) s.OnRender(_renderList);
                Platform.Render(_renderList);
            }

            Routines.RunEndOfFrame();
            Lifecycle.ProcessDestroys();
            Scenes.ProcessPending();
            Input.EndFrame();
        }
        finally
        {
            Time.InFixedStep = false;
            InFrame = false;
        }
    }

    private enum Phase { Input, Update, LateUpdate }

    /// <summary>Calls one phase on every system; a failing system is logged and the others still run.</summary>
    private void RunSystems(Phase phase)
    {
        // A plain loop and direct calls: a method-group delegate per call would allocate every frame.
        for (int i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            try
            {
                switch (phase)
                {
                    case Phase.Input: s.OnInput(); break;
                    case Phase.Update: s.OnUpdate(); break;
                    case Phase.LateUpdate: s.OnLateUpdate(); break;
                }
            }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>The program's window gained (true) or lost (false) the focus: the desktop's going to and coming back from the background.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Called by the platform when the focus changes; each listener runs, a failing one is logged.</summary>
    public void SetFocus(bool focused)
    {
        if (FocusChanged == null) return;
        foreach (var listener in FocusChanged.GetInvocationList())
        {
            try { ((Action<bool>)listener)(focused); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>The last frame's draws (what the platform was given).</summary>
    public RenderList LastRenderList => _renderList;

    public void Shutdown()
    {
        foreach (var s in _systems) Guard(s.OnShutdown);
        _systems.Clear();
        if (_current == this) _current = null;
    }

    private static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
